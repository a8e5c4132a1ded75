/*
 * Draws a chest's level, dresses the chest to match, and opens the lid once the ring is full.
 * GALevel links the two halves: it picks the material and the style here, and the base passes it
 * on as the level of the ability it grants. After the lid has turned, ReleaseWhenUnseen repeats
 * until the chest is off the screen.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>A chest of upgrades (level 0) or of riches (level 1). Once opened, it goes when nobody is looking.</summary>
public class BP_TreasureChest : BP_DurationInteractiveBase
{
    private const float OpenPitch = -120, OpenSeconds = 0.4f, LingerSeconds = 20, Volume = 0.75f;

    public SceneObject NS_Legendary_System = null!;
    public AudioClip? SFX_Case_Open, Sucess_7;
    /// <summary>The body and the lid.</summary>
    public SceneObject SM_Toolbox_01a = null!, SM_Toolbox_01b = null!;
    /// <summary>The material of each level.</summary>
    public List<Material> SM_Toolbox = [];

    public override void Initialize()
    {
        // A draw of 0.3 gives level 1, and 0.8 gives level 0. SM_Toolbox therefore needs at least
        // two materials.
        GALevel = Rng.Value <= 0.5f ? 1 : 0;
        // Shuts the lid again if an earlier use left it turned.
        SM_Toolbox_01b.LocalRotation = Quaternion.Identity;
        SM_Toolbox_01a.Require<Renderer>().Material = SM_Toolbox[GALevel];
        SM_Toolbox_01b.Require<Renderer>().Material = SM_Toolbox[GALevel];
        SceneObject.Yaw = Rng.Range(0f, 360f);
        NS_Legendary_System.Require<ChangeStyle>().OnChangeStyle(GALevel);
        NS_Legendary_System.SetActive(true);
        base.Initialize();
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        MarkSoon(ESceneItemType.Question);
    }

    public override void InteractiveFinish()
    {
        base.InteractiveFinish();
        NS_Legendary_System.SetActive(false);
        SoundManager.PlaySound(SFX_Case_Open, GetActorLocation(), Volume, 1);
        SoundManager.PlaySound(Sucess_7, GetActorLocation(), Volume, 1);
        Tween.To(0, OpenPitch, OpenSeconds, pitch => SM_Toolbox_01b.Turned(pitch))
            .Eased(Ease.OutCubic).OwnedBy(SceneObject).OnComplete(ReleaseWhenUnseen);
    }

    private void ReleaseWhenUnseen()
    {
        // The view is checked again after 20 seconds, so a chest that leaves the screen in between
        // stays until then.
        if (UBPFL_Tools.LocationInScreen(GetActorLocation()))
            Delay(LingerSeconds, ReleaseWhenUnseen);
        else
            Release();
    }
}
