using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>The name over a scene item, which lights up and offers the item to the action button while it can be used.</summary>
public sealed class WBP_InteractiveTips : HUDBind
{
    private const float RevealSeconds = 0.5f, HiddenScale = 0.6f;

    public Label NameTxt = null!;
    public SceneObject Panel = null!, Interactive = null!;
    public Graphic image = null!;
    public Color InteractiveImgColor, InteractiveTextColor;

    private Tween? reveal;
    private float revealed;

    private static TAny ShowAction => Data.WBP_EquipmentInfo.P1.ShowAction;

    public override void Initialize()
    {
        base.Initialize();
        Light(false);
        Reveal(0);
    }

    public override void Deinitialize()
    {
        reveal?.Kill();
        HideInteractive();
        base.Deinitialize();
    }

    /// <param name="text">A translation key.</param>
    public void SetTips(string text) => I18NText.Show(NameTxt, text);

    public void ShowName() => RevealTo(1);

    public void HideName() => RevealTo(0);

    public void ShowInteractive()
    {
        Light(true);
        ShowAction.Value = target;
    }

    /// <summary>Withdraws only its own item, and leaves the button to any other that is still in reach.</summary>
    public void HideInteractive()
    {
        Light(false);
        if (target is null || ShowAction.Value != target)
            return;
        ShowAction.Value = SceneObject.Parent?.GetAllInChildren<WBP_InteractiveTips>().Find(tip => tip.Interactive.ActiveSelf)?.target;
    }

    private void Light(bool usable)
    {
        Interactive.SetActive(usable);
        NameTxt.Color = usable ? InteractiveTextColor : Color.White;
        image.Color = usable ? InteractiveImgColor : Color.White;
    }

    private void RevealTo(float share)
    {
        reveal?.Kill();
        reveal = Tween.To(revealed, share, RevealSeconds, Reveal).OwnedBy(SceneObject);
    }

    // The frame fades with its text, or every item on screen would carry an empty one.
    private void Reveal(float share)
    {
        revealed = share;
        Panel.Require<CanvasGroup>().Alpha = share;
        Panel.LocalScale = new Vector3(float.Lerp(HiddenScale, 1, share));
    }
}
