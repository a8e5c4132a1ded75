using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.UI;

/// <summary>Asks the player to confirm something. While it is open, other screens wait their turn.</summary>
public class WBP_ConfirmPanel : UIBase
{
    /// <summary>The name of the child that grows in when the dialog opens.</summary>
    public const string OverlayName = "Overlay";

    private const float FadeSeconds = 0.25f;

    public WBP_CommonBtn confirmBtn = null!, cancelBtn = null!;

    /// <summary>The label of the first text, where the dialog has one of its own.</summary>
    public Label? message;
    public bool bHasCancel;

    /// <summary>Back cancels even a dialog without a cancel button, so what must happen either way needs both handlers.</summary>
    public Action? EventConfirm, EventCancel;

    /// <summary>Runs after either answer.</summary>
    public Action? EventClicked;

    /// <summary>Confirming runs <see cref="EventConfirm"/> and leaves the dialog open, for an opener that answers in it.</summary>
    public bool bStaysOnConfirm;

    /// <summary>
    /// Writes the power-up nodes again, in the current language. An opener that composes them from translated names sets it,
    /// so that the dialog follows a change of language.
    /// </summary>
    public Action? RewritePowerUp;

    public ConfirmContent? Content { get; set; }

    protected static TCommon.TConfirmPanel Context => Data.Common.ConfirmPanel;

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        UIManager.OpenBlock(true);
        Content = ConfirmContent.Capture() with { Keys = Content?.Keys, AsWritten = Content?.AsWritten ?? false };
        FadeIn();

        cancelBtn.SceneObject.SetActive(bHasCancel);
        confirmBtn.BtnClick = PressConfirm;
        cancelBtn.BtnClick = PressCancel;
        BindInput(EIconStyle.B, _ => PressCancel());
        BindEvent(Context.Upgrade_ShowTip, PressShowTip);
        BindEvent(Context.ChangeChip_ShowTip, PressChipTip);
    }

    public virtual void PressConfirm()
    {
        if (!bStaysOnConfirm)
            Answer(EventConfirm);
        else if (!IsClosed)
            EventConfirm?.Invoke();
    }

    /// <summary>Shows another translated text in the open dialog.</summary>
    public void Retell(string key)
    {
        Content = Content is { } content ? content with { Text1 = I18N.instance.getValue(key), Keys = (key, "") } : null;
        if (UIManager.Top == this)
            ShowContent();
    }

    public void PressCancel() => Answer(EventCancel);

    public void PressShowTip()
    {
        UVHGameSetting.Instance.SetPowerUpShowTips(!Context.Upgrade_ShowTip.ValueBool);
        UVHGameSetting.Instance.Save();
    }

    public void PressChipTip()
    {
        UVHGameSetting.Instance.SetChangeChipShowTips(!Context.ChangeChip_ShowTip.ValueBool);
        UVHGameSetting.Instance.Save();
    }

    public override void Close()
    {
        if (IsClosed)
            return;

        // Released first: lifting the block opens the next dialog, which writes the same nodes.
        ReleaseEvent();
        UIManager.OpenBlock(false);
        EventConfirm = EventCancel = null;
        RewritePowerUp = null;
        base.Close();
    }

    public void ShowContent()
    {
        Content?.Show();
        message?.Markup = Content is not { AsWritten: true };
    }

    public override void OnLanguageChanged(LanguageCode newLang)
    {
        Content = Content?.Translated();
        if (RewritePowerUp is { } rewrite && Content is { } content)
        {
            // The nodes are shared: whatever another dialog shows in them goes back once this one's are read.
            var shown = ConfirmContent.Capture();
            rewrite();
            Content = content with { PowerUp = ConfirmContent.Capture().PowerUp };
            shown.Show();
        }
        if (UIManager.Top == this)
            ShowContent();
    }

    internal override void SetCovered(bool covered)
    {
        base.SetCovered(covered);
        if (covered || IsClosed)
            return;

        // A dialog above this one has overwritten the shared nodes.
        ShowContent();
    }

    protected void Answer(Action? handler)
    {
        if (IsClosed)
            return;

        handler?.Invoke();
        EventClicked?.Invoke();
        Close();
    }

    private void FadeIn()
    {
        var group = Get<CanvasGroup>();
        var overlay = SceneObject.Find(OverlayName);
        Show(0);
        Tween.Progress(FadeSeconds, Show).Eased(Ease.OutSine).Unscaled().OwnedBy(SceneObject);

        void Show(float progress)
        {
            group?.Alpha = progress;
            overlay?.LocalScale = new Vector3(progress);
        }
    }
}
