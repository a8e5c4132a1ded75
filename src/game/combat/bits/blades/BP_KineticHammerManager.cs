/*
 * Spawns unparented hammers in a ring of directions and passes the bit's Speed to them, both when
 * a set is made and when the attribute changes.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Combat;

/// <summary>Lets loose hammers that bounce about the picture for good.</summary>
public class BP_KineticHammerManager : BP_BitHasItems
{
    private const float TurnSpeed = 20, FirstYaw = 2;

    public override void Initialize()
    {
        base.Initialize();
        CategoryTag.Tags.Add("KineticHammer");
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Watch(AttributeSet.Speed, UpdateSpeeds);
    }

    public override void CreateItems(int Amount)
    {
        base.CreateItems(Amount);
        // Four hammers get gaps of 360 / 4 = 90 degrees and so head for yaws of 2, 92, 182 and
        // 272.
        for (int i = 0; i < Amount; i++)
            CreateItem(GetActorLocation() + Vector3.UnitY, Rotations.FromYaw(FirstYaw) * RingAngle(i, Amount), 0, parent: null);
        // CreateItem hands over no speed, so a rebuilt set needs it from here.
        UpdateSpeeds(Stat(AttributeSet.Speed));
    }

    public override void Tick(float DeltaSeconds)
    {
        base.Tick(DeltaSeconds);
        SceneObject.Turn(0, TurnSpeed * DeltaSeconds, 0);
    }

    private void UpdateSpeeds(float speed)
    {
        foreach (BP_KineticHammerItem hammer in Items)
            hammer.UpdateSpeed(speed);
    }
}
