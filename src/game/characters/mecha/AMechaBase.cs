using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Characters;

/// <summary>A mecha and the hero hidden inside it. Its instigator is that hero.</summary>
public class AMechaBase : AControllableCharacter
{
    protected const string ImmunityEffect = "State/GEState_DamageImmuneByHurt";

    // The health set brings it down to the maximum at the next change.
    private const float FullHeal = 10000;

    public FMechaData Data_ = new();
    public AMyHeroCharacter? Driver;
    public bool bWaitToDestroy;
    public float BaseDamage;

    protected BP_HeroBase Hero => (BP_HeroBase)instigator!;

    public override void BeginCtrl(Action? callback)
    {
        base.BeginCtrl(callback);
        bWaitToDestroy = false;
        Data_ = UMechaSystem.Instance.GetCurrentData(Hero.Loadout.MechaID);
    }

    public override void Tick(float delta)
    {
        base.Tick(delta);
        if (GetActorLocation().Y < 0)
            SetActorLocation(GetActorLocation().Flat());
    }

    public void SetDriver(AMyHeroCharacter hero)
    {
        Driver = hero;
        hero.SetPlayerVisable(false);
        hero.StopAttacking();
    }

    public AMyHeroCharacter? GetDriver() => Driver;

    public float GetWeaponDamage() =>
        bWaitToDestroy || abilitySystemComponent is null ? 0 : BaseDamage * Hero.PlayerState.GetDamageBonus();

    public bool PassiveSkillIsUnlocked(string ID) => Data_.UnlockedPassiveSkillList.Contains(ID);

    public void Explode()
    {
        if (Driver is not null)
        {
            UBPFL_GAS.ApplyGEToSelf(Driver, GASTool.GetGameplayEffect(ImmunityEffect)?.SetDuration(1));
            var health = (BPFL_Player.GetPlayer1() ?? Driver).PlayerState.HealthSet;
            health.InitAttr(health.Health, FullHeal);
            Driver.SetPlayerVisable(true);
            CarryDriver();
            Driver = null;
        }

        SceneObject.SetActive(false);
        bWaitToDestroy = true;
    }

    // After the frame's steps and dashes, so that the camera, which follows the hero, stays on the mecha.
    protected override void OnLateFrame() => CarryDriver();

    private void CarryDriver() => Driver?.SetActorLocation(GetActorLocation().Flat());
}
