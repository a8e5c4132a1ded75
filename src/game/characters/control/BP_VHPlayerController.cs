using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Characters;

/// <summary>Turns the player's input into the actions of the hero, or of the mecha while he sits in it.</summary>
public partial class BP_VHPlayerController : BP_VHPlayerControllerBase
{
    public const float HeroCameraOffset = 2;
    private const string AutoAimTag = "Chips.Tag.AutoAim";
    private const float AutoAimDelay = 0.2f;

    public BP_HeroBase Hero = null!;
    public AControllableCharacter? Target;
    public AC_MoveCtrl? MoveCtrl;
    public AC_CursorAim? CursorAim;

    /// <summary>Null without the auto-aim chip.</summary>
    public AC_AutoAim? AutoAim;

    /// <summary>How far the camera looks ahead of the aim.</summary>
    public float MaxCameraOffset;

    /// <summary>The automatic fire of a hero without the auto-aim chip.</summary>
    public bool bInAutoFire;
    public bool bInFiring;
    public bool bEnableFire = true;

    public override void Initialize()
    {
        base.Initialize();
        Hero = Get<BP_HeroBase>()!;
        bInAutoFire = bInFiring = false;
        MaxCameraOffset = HeroCameraOffset;
        bEnableFire = true;
    }

    public override void BeginCtrl(Action? callback)
    {
        InitCharacter(Hero);
        CursorAim = CreateDefaultSubobject<AC_CursorAim>("AC_CursorAim");
        Hero.abilitySystemComponent.TagSystem.TagAdded += OnTagsAdded;
        Hero.abilitySystemComponent.TagSystem.TagRemoved += OnTagsRemoved;
        Delay(AutoAimDelay, () =>
        {
            CreateAutoAim();
            base.BeginCtrl(callback);
        });
    }

    public void StartFiring()
    {
        if (bInFiring || !bEnableFire)
            return;
        Target?.StartAttacking();
        bInFiring = true;
    }

    /// <summary>Stops, unless automatic fire keeps the trigger down.</summary>
    public void TryStopFire()
    {
        if (!(bInFiring && bInAutoFire))
            StopFire();
    }

    public void StopCtrl()
    {
        Unsubscribe();
        Data.MainHUD.ShowControl.SetValue(false);
        Hero.StopAttacking();
        StopFire();
        // The mecha walks by root motion, and would go on in the last direction.
        MoveCtrl?.Halt();
        CursorAim?.bActive = false;
        AutoAim?.bActive = false;
    }

    public void ResumeCtrl()
    {
        Subscribe();
        Data.MainHUD.ShowControl.SetValue(true);
        CreateAutoAim();
        CursorAim?.bActive = true;
        if (AutoAim is not null)
            AutoAim.bActive = true;
        else if (bInAutoFire)
            StartFiring();
        else
            TryStopFire();
    }

    /// <summary>Hands control to another character.</summary>
    public void DDD(AControllableCharacter Target)
    {
        InitCharacter(Target);
        UpdateAutoAim();
        bEnableFire = true;
        bInFiring = false;
    }

    public void UpdateAutoAim()
    {
        if (AutoAim is null || Target is null || !Hero.HasTag(AutoAimTag))
            return;
        CursorAim?.bActive = false;
        CursorAim?.bCanArmOffset = false;
        AutoAim.SetCharacter(Target);
    }

    public void InitCharacter(AControllableCharacter Target)
    {
        this.Target = Target;
        MoveCtrl = Target.AC_MoveCtrl_;
    }

    public void SetEnableFire(bool enable) => bEnableFire = enable;

    public void SetMaxCameraOffset(float offset) => MaxCameraOffset = offset;

    public void UpdateCameraLocation(Vector3 location) => VirtualCamera.ins?.UpdateCameraLocation(location);

    private static bool HasLevelUp(TagSO[] tags) => Array.IndexOf(tags, VHGameplayTags.Instance.State_LevelUp) >= 0;

    private void StopFire()
    {
        Target?.StopAttacking();
        bInFiring = false;
    }

    private void CreateAutoAim()
    {
        if (AutoAim is not null || !Hero.HasTag(AutoAimTag))
            return;
        AutoAim = CreateDefaultSubobject<AC_AutoAim>("AC_AutoAim");
        AutoAim.CursorAim = CursorAim;
        AutoAim.bActive = false;
        CursorAim?.bCanArmOffset = false;
    }

    private void OnTagsAdded(TagSO[] tags)
    {
        if (HasLevelUp(tags))
            StopCtrl();
    }

    // A revival and the landing give control back themselves when they are over.
    private void OnTagsRemoved(TagSO[] tags)
    {
        if (HasLevelUp(tags) && !Hero.bIsDied && !Hero.IsLanding && !Hero.HasTag("State.Revival"))
            ResumeCtrl();
    }
}
