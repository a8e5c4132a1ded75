using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A fan of tubes behind the hero, which send off homing missiles one after the other.</summary>
public class BP_MiniMissile : BP_BitHasItems
{
    private const float DegreesPerTube = 25, ArcRadius = 80;

    public override void Initialize()
    {
        base.Initialize();
        CategoryTag.Tags.Add("MiniMissile");
    }

    public override void CreateItems(int Amount)
    {
        base.CreateItems(Amount);
        foreach (float angle in UBPFL_Math.FunAngle(Amount, Amount * DegreesPerTube))
            CreateItem(Vector3.Zero, Rotations.FromYaw(angle + 180), ArcRadius, root);
    }
}

/// <summary>One of the tubes.</summary>
public class BP_MiniMissileItem : BP_BitItemBase
{
    public override void Initialize()
    {
        base.Initialize();
        SceneObject.LocalPosition = SceneObject.LocalRotation.Rotate(Vector3.UnitZ) * Radius / 100;
        EvolvedLook.Shimmer(SceneObject, on: false);
    }

    public override void OnEvolution() => EvolvedLook.Shimmer(SceneObject);
}
