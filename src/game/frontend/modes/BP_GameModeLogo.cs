/*
 * Runs the cards as a chain: DoNext raises index and starts Show, which fades its card in, holds
 * it, fades it out and calls DoNext again. A key press in Tick calls DoNext early while the older
 * Show is still waiting, so Show compares its own idx with the shared index after each wait and
 * gives up if they differ.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Frontend;

/// <summary>Shows the three start-up cards, each of which any key skips, and then loads the title.</summary>
public class BP_GameModeLogo : AGameModeBase
{
    private const int LogoCount = 3;
    private const float FadeSeconds = 1, HoldSeconds = 2;

    public List<SceneObject> list = [];
    public required CanvasGroup group;
    public int index = -1;

    private Tween? fade;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        index = -1;
        DoNext();
        UVHGameSetting.Instance.Load();
    }

    public override void Tick(float delta)
    {
        base.Tick(delta);
        if (Devices.AnyPressed)
            DoNext();
    }

    public void DoNext()
    {
        index++;
        // Values 0 to 2 show a card and 3 enters the title. A key pressed after that raises index
        // to 4, which matches neither branch, so the title is not entered twice.
        if (index < LogoCount)
            Show(index).Forget();
        else if (index == LogoCount)
            DoEnd();
    }

    public async Job Show(int idx)
    {
        index = idx;
        for (int i = 0; i < list.Count; i++)
            list[i].SetActive(i == idx);

        Fade(0, 1);
        // The hold starts together with the fade-in, so a card stands at full alpha for about 2 -
        // 1 = 1 second.
        await Wait.Seconds(HoldSeconds);
        if (index != idx || bDestroyed)
            return;

        Fade(1, 0);
        await Wait.Seconds(FadeSeconds);
        if (index == idx && !bDestroyed)
            DoNext();
    }

    public void DoEnd() => SceneChain.Enter(SceneChain.Title);

    private void Fade(float from, float to)
    {
        // A skip can come in the middle of a fade, and the old tween would go on writing
        // group.Alpha against the new one.
        fade?.Kill();
        group.Alpha = from;
        fade = Tween.To(from, to, FadeSeconds, alpha => group.Alpha = alpha).OwnedBy(SceneObject);
    }
}
