/*
 * Keeps the hero's state effects in step with his movement, health and weapon. Tick runs each
 * frame and tests movement and speed ten times a second. StartControl calls ListenToAttributes and
 * ListenToWeapon once the weapon exists, and from then on changes of attributes and of the
 * weapon's tags drive the rest. EnterState applies a state by its effect path, while RemoveGEByTag
 * takes it off by tag, so the two names of a state have to be kept in step.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Characters;

public partial class BP_HeroBase
{
    /// <summary>
    /// Both the pause between two checks and the time that CheckSpeed adds per check, so the two
    /// must stay equal.
    /// </summary>
    private const float StepSeconds = 0.1f;
    private const float MovingAbove = 0.1f;
    private const float FallbackSpeed = 5, FallbackAfterSeconds = 3;
    private const float LowestHeight = -0.01f;
    private const float FullHealthDelay = 0.2f, HurtingSeconds = 5;

    private float tick;
    /// <summary>
    /// Where he was at the last moving step; zero means that there has been none yet.
    /// </summary>
    private Vector3 LastPos;

    public override void Tick(float delta)
    {
        // Nothing is ticked, not even the base class, until the weapon has been spawned.
        if (Weapon is null)
            return;
        base.Tick(delta);
        // The hand sways with each step, which must not send the shots over the enemies' heads.
        if (AC_MoveCtrl_.bActive && !bIsDied)
            Weapon.SceneObject.Rotation = SceneObject.Rotation;
        // Shows the meshes if the skin was hidden in the last frame and hides them if it was
        // shown, so they alternate frame by frame. The test of delta stops this while time stands
        // still.
        if (bInDark && delta > 0)
            ShowMeshes(SkinRenderer is { Enabled: false });

        // The countdown starts at 0, so the first frame already makes a step. It is reset rather
        // than topped up: a frame of 0.35 seconds makes one step, not three.
        tick -= delta;
        if (tick <= 0)
        {
            tick = StepSeconds;
            UpdateMovingState();
            CheckSpeed();
        }

        KeepOnGround(delta);
    }

    /// <summary>
    /// The size of the hit plays no part here: it starts the hurting ability, raises the stress
    /// shock event and enters a state that a timer takes off.
    /// </summary>
    public override void OnDamaged(float Damage)
    {
        GASTool.TryActivateAbilityByClass(abilitySystemComponent, UBPFL_Asset.LoadGAClass("GA_HeroHurting"));
        SendGameplayEvent("Ability.StressShock");
        EnterState(this, "State/GEState_Hurting");
        Delay(HurtingSeconds, () => UBPFL_GAS.RemoveGEByTag(this, "State.Hurting"));
    }

    private static void EnterState(AActor? actor, string effect) =>
        UBPFL_GAS.ApplyGELevelToSelf(actor, GASTool.GetGameplayEffect(effect), 0);

    private static bool Names(TagSO[] tags, string name) => Array.IndexOf(tags, VHGameplayTags.GetTag(name)) >= 0;

    private void UpdateMovingState()
    {
        // A speed of 0.1 or less counts as standing. Hero and weapon lose the state together, and
        // LastPos stays at the last moving position.
        if (AC_MoveCtrl_.GetCurSpeed() <= MovingAbove)
        {
            UBPFL_GAS.RemoveGEByTag(this, "State.Moving");
            UBPFL_GAS.RemoveGEByTag(Weapon, "State.Moving");
            return;
        }

        EnterState(this, "State/GEState_Moving");
        EnterState(Weapon, "State/GEState_Moving");
        var position = GetActorLocation();
        // The first step has nothing to measure from and reports 0. After that, walking at speed 5
        // reports about 0.5 for each step.
        float distance = LastPos == Vector3.Zero ? 0 : Vector3.Distance(LastPos, position);
        UBPFL_DataEvent.SendDataEventOneTag(Data.DataEvent.Battle.Move, distance);
        LastPos = position;
    }

    private void CheckSpeed()
    {
        if (AC_MoveCtrl_.Speed > 0)
            return;
        // Gathers the time without speed in tenths of a second. Past 3 seconds he is given speed
        // 5, so that a missing speed attribute does not leave him stuck.
        AC_MoveCtrl_.checkSpeedTick += StepSeconds;
        if (AC_MoveCtrl_.checkSpeedTick > FallbackAfterSeconds)
            AC_MoveCtrl_.SetSpeed(FallbackSpeed);
    }

    private void KeepOnGround(float delta)
    {
        var position = GetActorLocation();
        // Below -0.01 he is lifted to -0.01, and from there up to 0 he is left alone. Above 0 he
        // sinks by one unit a second: 0.5 becomes 0.48 after 0.02 seconds.
        if (position.Y < LowestHeight)
            SetActorLocation(position.WithY(LowestHeight));
        else if (position.Y > 0)
            SetActorLocation(position.WithY(MathF.Max(position.Y - delta, 0)));
    }

    private void ListenToAttributes()
    {
        var (movement, health, collect) = (PlayerState.MovementSet, PlayerState.HealthSet, PlayerState.CollectSet);

        // The attribute is in hundredths, so 500 becomes speed 5. The listener below hears only
        // later changes, so the starting value has to be set here.
        AC_MoveCtrl_.SetSpeed(movement.GetValue(movement.MoveSpeed) / 100);
        Listen(movement, movement.MoveSpeed, speed =>
        {
            // A speed of 0 or less is ignored and the last good one stays in use.
            if (speed > 0)
                AC_MoveCtrl_.SetSpeed(speed / 100);
        });

        // Entered without a test; the first change of health that leaves him below full takes it
        // off.
        EnterState(this, "State/GEState_FullHealth");
        Listen(health, health.Health, _ => OnHealthChanged());
        Listen(health, health.HealthRegenRate, _ =>
        {
            if (health.HasHealing())
                TimerManager.DelayFrame(1, () => EnterState(this, "State/GEState_HasHealing"));
        });
        Listen(PlayerState.LevelSet, PlayerState.LevelSet.Level, _ =>
        {
            SendGameplayEvent("Ability.LifeTransformation");
            SendGameplayEvent("Ability.EnergyShock");
        });

        AC_PickItem_.Radius = collect.GetValue(collect.PickupRange) / 100;
        Listen(collect, collect.PickupRange, range => AC_PickItem_.Radius = range / 100);
        Listen(collect, collect.Vision, _ => UpdateVision());
        Freeze.Init();

        static void Listen(UAttributeSetBase set, AttributeSO attribute, Action<float> changed) =>
            set.GetPostAttributeChange(attribute).onEvent += (_, _, value) => changed(value.CurrentValue);
    }

    private void OnHealthChanged()
    {
        // The state is lost at once but regained only after 0.2 seconds and a second look. If he
        // is healed to full and hit 0.1 seconds later, the second look finds him hurt and does
        // nothing.
        if (PlayerState.HealthSet.IsFullHealth())
            Delay(FullHealthDelay, ConfirmFullHealth);
        else
            UBPFL_GAS.RemoveGEByTag(this, "State.FullHealth");
    }

    // A hit may have come during the delay.
    private void ConfirmFullHealth()
    {
        if (PlayerState.HealthSet.IsFullHealth())
            EnterState(this, "State/GEState_FullHealth");
    }

    private void ListenToWeapon(BP_MainWeaponBase weapon)
    {
        // The weapon carries this tag between two shots, and the hero's shooting state follows it
        // on and off.
        const string betweenShots = "State.Weapon.InLaunchCD";
        var tags = weapon.abilitySystemComponent.TagSystem;
        tags.TagAdded += added =>
        {
            if (Names(added, betweenShots))
                EnterState(this, "State/GEState_Shooting");
        };
        tags.TagRemoved += removed =>
        {
            if (Names(removed, betweenShots))
                UBPFL_GAS.RemoveGEByTag(this, "State.Shooting");
        };
        // Assigned, not added, so it replaces any handler set on the weapon before.
        weapon.OnOverheat = () => SendGameplayEvent("Ability.OverheatShock");
    }
}
