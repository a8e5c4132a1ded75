using Vorhaven.Engine;

namespace Vorhaven.Game.UI;

/// <summary>Applies one of several values when a switch binding on the same object sends a case.</summary>
public abstract class CaseBase : Component
{
    public const string SwitchMessage = "OnSwitch";

    /// <summary>The case that each value stands for.</summary>
    public int[] Case = [];

    /// <summary>The last value also serves every case that is not listed.</summary>
    public bool bDefault;

    public ActionBase? action;
    public SceneObject? target;

    protected SceneObject TargetObject => target ?? SceneObject;

    public void OnSwitch(int val)
    {
        int idx = Array.IndexOf(Case, val);
        if (idx < 0 && bDefault)
            idx = Case.Length - 1;
        if (idx >= 0)
            DoCaseValue(idx);
    }

    public abstract void DoCaseValue(int idx);

    protected override void OnMessage(string message, object? argument)
    {
        if (message == SwitchMessage && argument is int val)
            OnSwitch(val);
    }
}

/// <inheritdoc/>
public abstract class CaseBase<T> : CaseBase
{
    public T[] values = [];

    public T GetValue(int idx) => values[idx];

    public virtual void DoValue(T v)
    {
    }

    public sealed override void DoCaseValue(int idx)
    {
        if (action != null)
            action.DoValue(GetValue(idx));
        else
            DoValue(GetValue(idx));
    }
}
