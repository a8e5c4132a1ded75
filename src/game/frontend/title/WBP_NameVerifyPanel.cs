/*
 * Collects a name and an ID number, has NetManager check them and shows the verdict. Local checks
 * come first, so a form that fails them sends nothing. Success clears needAuth and closes the
 * panel after a delay, while a refusal leaves it open for another try.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>The real-name form that the game server checks. Its messages are for one country and are not translated.</summary>
public sealed class WBP_NameVerifyPanel : UIBase
{
    public const string Path = "Main/WBP_NameVerifyPanel";

    private const int IdCardLength = 18;
    private const float CloseDelay = 1.5f;

    public InputField? nameInput, idCardInput;
    public Button? cancelBtn, confirmBtn;
    public Label? warningTip;

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        InitBind();
    }

    public override void OnClose()
    {
        base.OnClose();
        // This mirrors InitBind; without it, opening the panel again would run each handler twice
        // per click.
        cancelBtn?.Clicked -= Close;
        confirmBtn?.Clicked -= SubmitNameAndIdCard;
    }

    private static void Prepare(InputField? input, string placeholder)
    {
        input?.Text = "";
        input?.Placeholder?.Get<Label>()?.Text = placeholder;
    }

    private void InitBind()
    {
        cancelBtn?.Clicked += Close;
        confirmBtn?.Clicked += SubmitNameAndIdCard;
        Prepare(nameInput, "请输入姓名");
        Prepare(idCardInput, "请输入身份证号");
        idCardInput?.CharacterLimit = IdCardLength;
        warningTip?.Text = "";
        warningTip?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Both values are trimmed before the checks, and the first failure decides the message. A
    /// number of 17 characters is turned down here.
    /// </summary>
    private void SubmitNameAndIdCard()
    {
        string name = nameInput?.Text.Trim() ?? "";
        string number = idCardInput?.Text.Trim() ?? "";
        if (name == "")
            ShowWarningTip("姓名不能为空", isSuccess: false);
        else if (number == "")
            ShowWarningTip("身份证号不能为空", isSuccess: false);
        else if (number.Length != IdCardLength)
            ShowWarningTip("身份证号格式不正确，请输入18位身份证号", isSuccess: false);
        else
            NetManager.Instance?.authName(name, number, OnVerdict);
    }

    private void OnVerdict(string refusal)
    {
        if (refusal != "")
        {
            ShowWarningTip(refusal, isSuccess: false);
            return;
        }

        // The flag is cleared before closing, because the title reads it in its close callback and
        // would otherwise go on waiting.
        SDKManager.Instance?.needAuth = false;
        ShowWarningTip("实名认证成功！", isSuccess: true);
        StartRoutine(DelayedClose());
    }

    private void ShowWarningTip(string message, bool isSuccess)
    {
        // The verdict comes through a callback, by which time the label may be gone.
        if (!warningTip.Exists())
            return;

        warningTip.Text = message;
        warningTip.Color = isSuccess ? new Color(0, 1, 0) : new Color(1, 0, 0);
        warningTip.SceneObject.SetActive(true);
    }

    private IEnumerator<Wait> DelayedClose()
    {
        // The success message stays readable for 1.5 seconds before the panel goes.
        yield return Wait.Seconds(CloseDelay);
        Close();
    }
}
