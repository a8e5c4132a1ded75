/*
 * Gives a clutch of eggs health that grows with the enemies' and pays the player when it runs out.
 * BeginPlay waits briefly, then sets the health and effects, subscribes to health changes and
 * starts the growth timer. OnHealthChanged calls Death at zero; the two kinds extend it with
 * blood, and the big one also reports to the missions. Deinitialize undoes the timer and the
 * subscription.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>A clutch of eggs that pays when it is destroyed, and grows as tough as the enemies.</summary>
public class BP_GiantEggsBase : ItemBase, IAbilitySystemInterface
{
    private const float CrowdRadius = 2, SetUpDelay = 0.2f, GrowthPeriod = 60;
    private const float BloodScale = 12, BloodHeight = 0.9f;
    private const int NoBloodMode = 2;

    public float Money = 1000;
    public float MaxHealthBase = 1000;
    public GameplayEffectSO? GE_SetMaxHealth, GE_SetArmor, GEState_ImmediateDeathImmune;
    public AudioClip? Bloody_stabs_7_Cue;
    public UHealthSet HealthSet = null!;
    private FTimerHandle? timer;

    /// <summary>
    /// Looked up on first use and kept in the property's backing field.
    /// </summary>
    public AbilitySystemComponent AbilitySystemComponent => field ??= SceneObject.Require<AbilitySystemComponent>();

    public AbilitySystemComponent GetAbilitySystemComponent() => AbilitySystemComponent;

    public override void Initialize()
    {
        base.Initialize();
        var agent = CreateDefaultSubobject<URVOAgent>("RVOAgent");
        agent.RVOMaxSpeed = 0;
        agent.RVORadius = CrowdRadius;
        HealthSet = CreateDefaultSubobject<UHealthSet>("HealthSet");
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        TimerManager.ClearTimer(ref timer);
        // Without this, a clutch that begins again would answer each change twice. HealthSet is
        // null if Initialize has not run.
        HealthSet?.GetPostAttributeChange(HealthSet.Health).onEvent -= OnHealthChanged;
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Delay(SetUpDelay, () =>
        {
            // Health is set before the listener is attached below, so these first changes can't
            // trigger Death.
            Grow();
            UBPFL_GAS.ApplyGEToSelf(this, GE_SetArmor);
            UBPFL_GAS.ApplyGEToSelf(this, GEState_ImmediateDeathImmune);
            SceneItems.ClearGround(this);
            HealthSet.GetPostAttributeChange(HealthSet.Health).onEvent += OnHealthChanged;
            // The loop's first run is a minute away, which is why Grow is also called directly
            // above.
            timer = TimerManager.SetTimer(Grow, GrowthPeriod, InbLoop: true);
        });
    }

    public virtual void Death()
    {
        BPFL_Player.GetPlayer1()?.AddMoney(Money);
        SoundManager.PlaySound(Bloody_stabs_7_Cue, GetActorLocation(), 0.75f, 1);
        Release();
    }

    protected void Bleed(Vector3 offset)
    {
        if (UVHGameSetting.Instance.GetBloodMode() == NoBloodMode)
            return;
        // WithY replaces the clutch's own height by 0.9, so the splash does not depend on where
        // its pivot lies.
        VfxPool.Spawn(BPFL_Actor.BloodFX(this), GetActorLocation().WithY(BloodHeight) + offset, Quaternion.Identity, BloodScale);
        Data.Event.Pool.BloodDecal.Value = UBPFL_Tools.GetFloorLocation(this) + offset;
    }

    /// <summary>
    /// A bonus of 1.5 makes the maximum 1500. The base value is multiplied afresh, so growth does
    /// not compound; without an enemy manager the factor is 1.
    /// </summary>
    private void Grow() =>
        UBPFL_GAS.ApplyGEToSelf(this, GE_SetMaxHealth, (EnemyManager.Instance?.GetHealthBonus() ?? 1) * MaxHealthBase);

    private void OnHealthChanged(AttributeSO attribute, AttributeValue oldValue, AttributeValue newValue)
    {
        if (newValue.CurrentValue <= 0)
            Death();
    }
}

/// <summary>
/// Bleeds once at its own place and, unlike the big clutch, reports nothing to the missions.
/// </summary>
public class BP_GiantEggs_Small : BP_GiantEggsBase
{
    public override void Death()
    {
        base.Death();
        Bleed(Vector3.Zero);
    }
}

/// <summary>The clutch that missions are about.</summary>
public class BP_GiantEggs_Big : BP_GiantEggsBase
{
    private const float Spread = 1.2f;

    public override void Death()
    {
        // An inactive clutch neither pays, reports nor bleeds.
        if (!SceneObject.IsActive)
            return;
        base.Death();
        SceneItems.ReportToMissions(this);
        // Yaws of 0, 90, 180 and 270 give four splashes, 1.2 units out from the middle.
        for (int yaw = 0; yaw < 360; yaw += 90)
            Bleed(Rotations.Heading(yaw) * Spread);
    }
}
