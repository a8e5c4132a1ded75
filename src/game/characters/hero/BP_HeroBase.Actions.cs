/*
 * Carries out single requests on the hero: firing, dash and skill, money, visual effects, the dark
 * state and the camera distance. Two values here are shared with the rest of the class. bInDark is
 * set by IntoDark, consulted by PassThroughEnemies, and makes Tick flicker the meshes. The camera
 * distance is the sum of the Vision attribute and VisionOffset, so a change of either one ends in
 * UpdateVision.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Characters;

public partial class BP_HeroBase
{
    private const float VisionSeconds = 1;

    public bool bInDark;

    /// <summary>Added to the camera's distance.</summary>
    public float VisionOffset;

    /// <summary>
    /// Looked up by name at the first use and then kept; a search that finds nothing is repeated at
    /// the next use.
    /// </summary>
    private SceneObject? trail, NS_Electric;

    /// <summary>The body of the current skin, also while it is hidden.</summary>
    public ModelRenderer? SkinRenderer => skin?.GetInChildren<ModelRenderer>(includeInactive: true);

    /// <summary>
    /// The attribute is held in hundredths, so a value of 1200 gives a camera distance of 12.
    /// </summary>
    private float Vision => PlayerState.CollectSet.GetValue(PlayerState.CollectSet.Vision) / 100;

    public override void StartAttacking()
    {
        base.StartAttacking();
        // The permit is needed only to open the weapon. StopAttacking closes it without any test,
        // so a hero who dies or loses the tag while firing can still be stopped.
        if (!bIsDied && HasTag("Chips.Tag.ShootingPermit"))
            Weapon?.Open();
    }

    public override void StopAttacking()
    {
        base.StopAttacking();
        Weapon?.Close();
    }

    public override void SetPlayerVisable(bool vis)
    {
        base.SetPlayerVisable(vis);
        ShowHeadPanel(vis);
    }

    public void Dash()
    {
        // The use is reported only when the activation succeeds, so a refused press does not
        // count.
        if (abilitySystemComponent.AbilitySystem.TryActiveAbility(DashHandle))
            UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.Use.Dash, 1);
    }

    public void UseSkill()
    {
        if (abilitySystemComponent.AbilitySystem.TryActiveAbility(SkillHandle))
            UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.Use.Skill, 1, PowerArmor.GetInfo().SkillID);
    }

    /// <summary>Whether an automatic chip may act. Switching automatic fire off silences them all.</summary>
    public bool CheckAutoChip(string chip) => HasTag(chip) && (Data.MainHUD.AutoFire.ValueBool || !HasTag("Chips.Tag.AutoAim"));

    public void AddMoney(float Value)
    {
        AC_MoneyBag_.AddMoney(Value);
        SoundManager.PlaySound(Collect_star_3, GetActorLocation(), 1, 1);
    }

    public void Trail(bool active)
    {
        trail ??= SceneObject.Find("NS_Trail");
        // Set at every use, since the armour may have changed.
        trail?.GetInChildren<ParticleEmitter>(includeInactive: true)?.EmitFrom = AC_MoveCtrl_.GetShadow();
        trail?.SetActive(active);
    }

    public void Electic(bool bNewActive)
    {
        NS_Electric ??= SceneObject.Find("NS_Electric");
        NS_Electric?.SetActive(bNewActive);
        if (bNewActive)
            SoundManager.PlaySound(SFX_ThunderShield_StartingUp, GetActorLocation(), 1, 1);
    }

    /// <summary>In the dark the hero flickers and walks through enemies.</summary>
    public void IntoDark(bool bIntoDark)
    {
        bInDark = bIntoDark;
        // The flag must be set first, because PassThroughEnemies reads it. On leaving the dark,
        // false with a cleared flag gives no excluded layer; with the flag still set, the enemy
        // layer would stay excluded.
        PassThroughEnemies(bIntoDark);
        ShowMeshes(!bIntoDark);
    }

    /// <summary>In the dark he does so either way.</summary>
    public void PassThroughEnemies(bool pass) =>
        GetCharacterMovement()?.ExcludedLayers = pass || bInDark ? LayerMask.Of(Layers.Enemy) : LayerMask.None;

    public void HoldWeapon(bool hold) => skin?.GetInChildren<IKWeapon>(includeInactive: true)?.HoldWeapon(hold);

    public void HideHeadWidget()
    {
        HeadPanel.OrNone()?.Close();
        HeadPanel = null;
    }

    public void ChangeVisionOffset(float offset)
    {
        // Stored rather than only applied, so that a later change of the Vision attribute keeps
        // it. With Vision at 12, an offset of 10 moves the camera to 22 over one second.
        VisionOffset = offset;
        UpdateVision();
    }

    public void UpdateVision() => VirtualCamera.ins?.ToOffset(Vision + VisionOffset, VisionSeconds);

    public void ResetCollider() => StartRoutine(AC_MoveCtrl_.ResetCollider());

    public float GetLevel2() => PlayerState.LevelSet.GetValue(PlayerState.LevelSet.Level);

    private void ShowHeadPanel(bool shown)
    {
        // Without the tag CreateHUD has already left the panel inactive, so showing the hero again
        // must not bring it up.
        if (HasTag(HUDDisplayTag))
            HeadPanel.OrNone()?.SceneObject.SetActive(shown);
    }

    private void ShowMeshes(bool shown)
    {
        // Switches the renderers, not the scene objects, so skin and weapon stay active while they
        // are unseen.
        SkinRenderer?.Enabled = shown;
        Weapon?.SceneObject.GetInChildren<ModelRenderer>()?.Enabled = shown;
    }
}
