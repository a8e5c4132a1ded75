/*
 * Turns the ring every frame, lets each prism compare its yaw with the weapon's, and then gives
 * the weapon two buffs or takes them away. That order in Tick matters, since UpdateBuff reads the
 * bInAim flags that UpdateState has just set. The buffs live on the hero's weapon and not on the
 * bit, so Deinitialize has to remove them. From shortly after BeginPlay, the weapon's launch event
 * calls Flash.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A turning ring of prisms. While one of them is in the main weapon's line of fire, it hits harder and pierces.</summary>
public class BP_BoostPrism : BP_BitHasItems
{
    private const string DamageBuff = "Buff.DamageBuff", PierceBuff = "Buff.Pierce";
    private const float ListenDelay = 0.2f, CueVolume = 0.5f;

    public float eulerY;

    /// <summary>Heard when a shot goes through a prism.</summary>
    public AudioClip? Boost_Cue;

    public override void Initialize()
    {
        base.Initialize();
        // Its base damage is a factor, which the bonuses for equipment must not touch.
        CategoryTag.Tags.Clear();
        CategoryTag.Tags.Add("BoostPrism");
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Delay(ListenDelay, () => HeroWeapon()?.OnLaunched = Flash);
    }

    public override void Deinitialize()
    {
        if (HeroWeapon() is { } weapon)
        {
            RemoveBuffs(weapon);
            weapon.OnLaunched -= Flash;
        }
        base.Deinitialize();
    }

    public override void CreateItems(int Amount) => CreateRing(Amount);

    public override void Tick(float DeltaSeconds)
    {
        base.Tick(DeltaSeconds);
        // Kept within one turn: 350 plus a step of 20 becomes 10.
        eulerY = Maths.Repeat(eulerY + Stat(AttributeSet.Speed) * DeltaSeconds, 360);
        SceneObject.Yaw = eulerY;
        UpdateState();
        UpdateBuff();
    }

    public void UpdateState()
    {
        if (HeroWeapon() is not { } weapon)
            return;
        foreach (BP_BoostPrismItem prism in Items)
            prism.UpdateState(weapon.SceneObject.Yaw);
    }

    public void UpdateBuff()
    {
        if (HeroWeapon() is not { } weapon)
            return;
        if (!HasBuff())
        {
            RemoveBuffs(weapon);
            return;
        }
        // This runs every frame, so the tag test keeps the effect from being applied again while
        // it lasts. The effect takes only the extra share of the factor: 1.5 becomes 0.5.
        if (!UBPFL_GAS.HasTag(weapon, DamageBuff))
            UBPFL_GAS.ApplyGEToSelf(weapon, GASTool.GetGameplayEffect("Buff/GE_DamageBuff"), Stat(AttributeSet.BaseDamage) - 1);
        if (!UBPFL_GAS.HasTag(weapon, PierceBuff))
            UBPFL_GAS.ApplyGEToSelf(weapon, GASTool.GetGameplayEffect("Common/GE_PierceBuff"), Stat(AttributeSet.Pierce));
    }

    /// <summary>
    /// One prism in aim is enough, and more do not add to the buff. An empty ring gives false.
    /// </summary>
    public bool HasBuff() => Items.Exists(static item => item is BP_BoostPrismItem { bInAim: true });

    private static void RemoveBuffs(AWeaponBase weapon)
    {
        UBPFL_GAS.RemoveGEByTag(weapon, DamageBuff);
        UBPFL_GAS.RemoveGEByTag(weapon, PierceBuff);
    }

    private void Flash()
    {
        // A prism ignores the call unless it is in aim, while the sound below plays once however
        // many are.
        foreach (BP_BoostPrismItem prism in Items)
            prism.BoostEffect();
        if (HasBuff())
            SoundManager.PlaySound(Boost_Cue, GetActorLocation(), CueVolume, pitch: 1);
    }
}
