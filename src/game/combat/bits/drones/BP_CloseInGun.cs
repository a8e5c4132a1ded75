using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A fan of guns that covers the hero's back for as long as he attacks.</summary>
public class BP_CloseInGun : BP_BitHasItems
{
    private const float DegreesPerGun = 30;

    public override void Initialize()
    {
        base.Initialize();
        AutoOpenFire.bActive = false;
        CategoryTag.Tags.Add("CloseInGun");
    }

    public override void CreateItems(int Amount)
    {
        base.CreateItems(Amount);
        foreach (float angle in UBPFL_Math.FunAngle(Amount, Amount * DegreesPerGun))
            CreateItem(Vector3.UnitY, Rotations.FromYaw(angle + 180), 0, root);
    }

    public override void Tick(float DeltaSeconds)
    {
        base.Tick(DeltaSeconds);
        if (OwnerHero() is { bIsAttacking: true })
            Open();
        else
            Close();
    }
}

/// <summary>One of the guns. It rolls about its barrel.</summary>
public class BP_CloseInGunItem : BP_BitItemBase
{
    private const float RollSpeed = 240;

    public override void Tick(float delta) => SceneObject.Turn(0, 0, RollSpeed * delta);

    public override void OnEvolution() => EvolvedLook.Shimmer(SceneObject);
}
