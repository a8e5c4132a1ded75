using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Battle;

/// <summary>The attributes that a widget follows, so that it can let go of all of them at once.</summary>
internal sealed class AttributeWatch
{
    private readonly List<(UAttributeSetBase.PostActionObject Event, PostAttributeChangeHandler Handler)> bound = [];

    /// <summary>Calls back with the old and the new current value whenever they differ.</summary>
    public void Add(UAttributeSetBase set, AttributeSO attribute, Action<float, float> changed)
    {
        PostAttributeChangeHandler handler = (_, before, after) =>
        {
            if (before.CurrentValue != after.CurrentValue)
                changed(before.CurrentValue, after.CurrentValue);
        };
        var change = set.GetPostAttributeChange(attribute);
        change.onEvent += handler;
        bound.Add((change, handler));
    }

    public void Clear()
    {
        foreach (var (change, handler) in bound)
            change.onEvent -= handler;
        bound.Clear();
    }
}
