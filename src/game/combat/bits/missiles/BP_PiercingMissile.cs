using Vorhaven.Engine;

namespace Vorhaven.Game.Combat;

/// <summary>A slowly turning ring of launchers for missiles that drill through a crowd.</summary>
public class BP_PiercingMissile : BP_BitHasItems
{
    private const float TurnSpeed = 20;

    public override void CreateItems(int Amount)
    {
        base.CreateItems(Amount);
        for (int i = 0; i < Amount; i++)
            CreateItem(Vector3.Zero, RingAngle(i, Amount), 0, root);
    }

    public override void Tick(float DeltaSeconds)
    {
        base.Tick(DeltaSeconds);
        SceneObject.Turn(0, TurnSpeed * DeltaSeconds, 0);
    }
}

/// <summary>One of the launchers. Its evolution shows in its missiles.</summary>
public class BP_PiercingMissileItem : BP_BitItemBase
{
    private const float TurnSpeed = -90;

    /// <summary>The body.</summary>
    public required SceneObject SM_Sci;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        SM_Sci.At(0, 0, Radius).Turned();
    }

    public override void Tick(float delta) => SM_Sci.Turn(0, TurnSpeed * delta, 0);
}
