namespace Vorhaven.Engine;

/// <summary>How much is alive in the world: what must stay level when a player goes round the same loop.</summary>
public readonly record struct Census(int Objects, int Components, int Waits, int Tweens)
{
    public static Census Take() => new(
        SceneObject.Roots.Sum(CountObjects),
        SceneObject.AllInWorld<Component>(includeInactive: true).Count,
        Engine.Waits.Count,
        Tween.Count);

    static int CountObjects(SceneObject root) => 1 + root.Children.Sum(CountObjects);
}
