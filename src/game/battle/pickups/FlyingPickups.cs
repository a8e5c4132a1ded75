using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>A gem on its way to the hero.</summary>
public class BP_ExpPicking : FlyingPickup
{
    protected override void Reward(AActor actor) => UBPFL_GAS.ApplyGEToSelf(actor, VHGameData.Get().AddExpGE, Amount);
}

/// <summary>An elite's prize of crystals.</summary>
public class BP_BigCrystalG : FlyingPickup
{
    private const float Crystals = 200;

    protected override void Reward(AActor actor) => UBPFL_GAS.ApplyGEToSelf(actor, VHGameData.Get().AddGold, Crystals);
}

/// <summary>A cell that charges the mecha.</summary>
public class BP_MechaEnergy : FlyingPickup
{
    private const float Energy = 20;

    protected override void Reward(AActor actor) =>
        UBPFL_GAS.ApplyGEToSelf(actor, GASTool.GetGameplayEffect("Mecha/GE_AddMechaEnergy"), Energy);
}

/// <summary>An orb that is worth one upgrade pick.</summary>
public class BP_ExpLevelUp : FlyingPickup
{
    /// <summary>The glow while it rests.</summary>
    public SceneObject? Niagara;
    public VHGameplayAbilitySO? GA_LevelUp_BP;
    public GameplayEffectSO? GE_AddUpgradeAmount;

    public override void Initialize()
    {
        base.Initialize();
        Niagara?.SetActive(true);
    }

    public override void PickUp(AActor actor)
    {
        base.PickUp(actor);
        Niagara?.SetActive(false);
    }

    protected override void Reward(AActor actor)
    {
        UBPFL_GAS.ApplyGAOnce(actor, GA_LevelUp_BP, 0);
        UBPFL_GAS.ApplyGEToSelf(actor, GE_AddUpgradeAmount, 1);
    }
}
