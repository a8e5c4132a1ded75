using Vorhaven.Engine;

namespace Vorhaven.Game.Progression;

/// <summary>The counter behind one red badge: its own count plus those below it.</summary>
public class UVHDot(string key)
{
    public readonly string Key = key;

    /// <summary>While the rank has not unlocked <see cref="Key"/>, the whole subtree counts as 0.</summary>
    public bool CheckFunctionUnlock = true;

    private readonly List<UVHDot> ChildList = [];
    private int count;

    public event Action<int>? OnDotChanged;

    public int GetCount()
    {
        if (CheckFunctionUnlock && !UMercenaryRankSystem.Instance.ItemIsUnlocked(Key))
            return 0;

        int total = count;
        foreach (var child in ChildList)
            total += child.GetCount();
        return total;
    }

    public void SetCount(int Value)
    {
        count = Value;
        SendEvent(count);
    }

    public void AddCount(int Value) => SetCount(count + Value);

    public void SendEvent(int NewCount) => OnDotChanged?.Invoke(GetCount());

    /// <summary>A component that was never active gets no hook when it goes, and would keep its whole screen in memory from here.</summary>
    public void ForgetDestroyedListeners()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(OnDotChanged))
        {
            if (listener.Target is Component component && !component.Exists())
                OnDotChanged -= listener;
        }
    }

    public void AddChild(UVHDot Child)
    {
        if (ChildList.Contains(Child))
            return;

        ChildList.Add(Child);
        Child.OnDotChanged += SendEvent;
    }
}
