/*
 * Keeps a set of guards in step with the hero's shield stacks, and adds stacks on a cooldown while
 * they are below the bit's amount. BeginItems subscribes to the stacks and then applies the
 * starting ones, so changes arrive in OnStacksChanged. A gain leads to CreateItems, a loss to
 * OnDamage, and both end in UpdateItem. TimeHandle holds the one pending recharge, which
 * TryStartCharge and AddShield renew until the amount is reached.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Turns each of the hero's shield stacks into a guard. A guard that takes a hit goes down in a blast.</summary>
public class BP_HolographicGuardManager : BP_BitHasItems
{
    private const float BlastDamage = 100, ImmuneSeconds = 0.8f;
    private const float PlacingDelay = 0.1f, LagDelay = 0.5f, LagSpeed = 14;
    private const float Volume = 0.75f;

    /// <summary>In hundredths of a world unit.</summary>
    public float DamageRadius = 500;

    public AudioClip? Shield_On, Shield_V2;

    private readonly Collider[] results = new Collider[300];
    private FTimerHandle? TimeHandle;
    private float mostStacks;

    public override void Initialize()
    {
        base.Initialize();
        AutoOpenFire.bActive = false;
        CategoryTag.Tags.Add(WeaponID);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        TimerManager.ClearTimer(ref TimeHandle);
    }

    /// <summary>Adds the guards that are missing. Those that are not needed only go down.</summary>
    public override void CreateItems(int Amount)
    {
        base.CreateItems(Amount);
        // Counted after the base call, so only the shortfall is made: 2 guards and an Amount of 3
        // give one more, while an Amount of 1 gives -1 and the loop does not run.
        int missing = Amount - Items.Count;
        for (int i = 0; i < missing; i++)
            CreateItem(GetActorLocation(), Quaternion.Identity, 0, parent: null, guard => guard.instigator = instigator);

        if (missing > 0)
            Delay(PlacingDelay, UpdateItem);
        else
            UpdateItem();
    }

    public void UpdateItem()
    {
        float stacks = HeroShield.Stacks(this);
        for (int i = 0; i < Items.Count; i++)
        {
            var guard = (BP_HolographicGuard)Items[i];
            bool stands = i <= stacks - 1;
            if (stands)
            {
                // Spreads the standing guards evenly: 3 stacks give 0, 120 and 240 degrees. With
                // no stacks no index passes the test above, so the division by zero is not
                // reached.
                guard.TargetRelativeLocation = BPFL_Location.GetCircleLocation(Vector3.Zero, 1, 360 / stacks * i);
                guard.UpdateRelativeLocation();
            }

            guard.SetCooldown(!stands);
        }
    }

    public bool CanCharge() => HeroShield.CanCharge(this);

    public void TryStartCharge()
    {
        if (!CanCharge())
            return;

        // A call while a recharge is pending starts the cooldown afresh. Clearing first keeps two
        // recharges from running side by side.
        TimerManager.ClearTimer(ref TimeHandle);
        TimeHandle = TimerManager.SetTimer(AddShield, Stat(AttributeSet.Cooldown), InbLoop: false);
    }

    public void AddShield()
    {
        TimerManager.ClearTimer(ref TimeHandle);
        if (!CanCharge())
            return;

        UBPFL_GAS.ApplyGEToSelf(instigator, GASTool.GetGameplayEffect("State/GEAddShield"), 1);
        TryStartCharge();
        SoundManager.PlaySound(Shield_On, GetActorLocation(), Volume, pitch: 0.8f);
    }

    /// <summary>
    /// OnStacksChanged calls this when the stack is already gone, so the UpdateItem at the end sees
    /// the lower count and takes a guard down.
    /// </summary>
    public void OnDamage()
    {
        var centre = GetActorLocation();
        UBPFL_GAS.RangePush(centre, DamageRadius / 100);
        UBPFL_GAS.AreaDamage(null, centre, DamageRadius / 100, DamageToHero: 0, BlastDamage, results);
        VirtualCamera.ins?.Shake(amp: 0.5f, fre: 0.5f, duration: 0.05f, fadeOut: 0.05f);
        SoundManager.PlaySound(Shield_V2, centre, Volume, pitch: 1);
        UBPFL_GAS.ApplyGEToSelf(instigator, GASTool.GetGameplayEffect("State/GEState_DamageImmuneByShield")?.SetDuration(ImmuneSeconds));
        if (bEvolved)
            UBPFL_GAS.ApplyGAOnce(instigator, UBPFL_Asset.LoadGAClass("HeroSkill/GA_IceRing_Bit"), 1);
        UpdateItem();
    }

    // The guards follow the hero's stacks, not the bit's amount.
    protected override void BeginItems()
    {
        Delay(LagDelay, StartLagging);
        // Must come before the starting effect below, whose change of stacks makes the guards
        // through OnStacksChanged.
        HeroShield.Watch(this, OnStacksChanged);
        CreateItems((int)HeroShield.Stacks(this));
        Open();
        mostStacks = Stat(AttributeSet.Amount);
        UBPFL_GAS.ApplyGEToSelf(instigator, GASTool.GetGameplayEffect("State/GESetShield"), mostStacks);
        Watch(AttributeSet.Amount, OnAmountChanged);
    }

    private void StartLagging()
    {
        if (SceneObject.GetInChildren<SpringArm>() is { } arm)
            (arm.bEnableCameraLag, arm.fCameraLagSpeed) = (true, LagSpeed);
    }

    private void OnAmountChanged(float amount)
    {
        // A rise from 3 to 5 tries two stacks at once, without the cooldown. A fall runs no pass
        // and only lowers the mark for the next rise.
        for (int added = 0; added < amount - mostStacks; added++)
            AddShield();
        mostStacks = amount;
    }

    private void OnStacksChanged(float before, float after)
    {
        TryStartCharge();
        if (after < before)
            OnDamage();
        else
            CreateItems((int)after);
    }
}
