/*
 * Builds the debriefing after a battle: outcome and mission state on the left, the pay slip on the
 * right, buttons below. "Win" chooses the pictures, texts and colours by index, 0 for defeat and 1
 * for victory. While building, each part passes through Entrance.At, which gives it a fade and a
 * slide and notes when it should start. The timing is set later, when the panel's ShowAnimation
 * message arrives with a speed.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Battle;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The debriefing: the outcome on the left, the pay slip on the right.</summary>
public sealed class ResultScreen : IContentPack
{
    public void Register() => RegisterScreen(BattleScreens.Result, Build);

    private static SceneObject Build()
    {
        // Created before the parts because At collects their tweens in it; it joins the screen
        // itself at the end, through With(entrance).
        var entrance = new Entrance();
        // The text and the colour of a label switch by the same node, as one object can follow one
        // node only. The mission line has its own switch and is hidden on a defeat, even if the
        // main mission was finished.
        var outcome = Column(20,
            Box(Icon(size: 220).PictureBy("Win", Symbols.Skull.Tinted(Theme.Danger), Symbols.Dropship.Tinted(Theme.Accent)))
                .Height(240),
            Banner().Centered().TextBy("Win", "ST_Result,Defeat", "ST_Result,Victory").TintBy("Win", Theme.Danger, Theme.Text),
            Heading().Centered().TextBy("MainMissionFinished", "ST_Result,Unfinished", "ST_Result,Accomplished")
                .TintBy("MainMissionFinished", Theme.Warning, Theme.Experience).ShowIf("Win"));
        var collected = Row(12,
            Body("ST_Result,Collected").FontSize(26).Flex(),
            Icon(Icons.Crystal, 32), Number(28).Bind("Crystal", "{0:N0}"), Space(20),
            Icon(Icons.Money, 32), Number(28).Bind("Money", "{0:N0}")).Height(56);
        // The alpha belongs to the single row, while the entrance fades the column around the
        // rows, so the two do not write to the same object.
        var lines = Column(4).Rows("list", () =>
            Row(12, Body().FontSize(26).OneLine().Bind("title").Flex(), Number(28).Bind("value", "{0:N0}")).Height(52).BindAlpha("alpha"));
        // In("Total") makes "title", "showimg" and "value" count from that node.
        var total = Row(12,
            Heading().OneLine().Bind("title").Flex(),
            Icon(Icons.Money, 52).ShowIf("showimg"),
            Number(52).Tint(Theme.Money).Bind("value", "{0:N0}")).Pad(24, 0).Height(96).InWell(Theme.Money.WithAlpha(0.5f)).In("Total");
        var buttons = Row(24,
            TextButton("ST_Result,Home", Skin.Primary, Symbols.Home).MinSize(320).OnClick("MainBtn"),
            TextButton("ST_Result,Retry", icon: Symbols.Refresh).MinSize(240).OnClick("RetryBtn").ShowIf("ShowRetry"))
            .Centered().Focus();
        var slip = Plate(entrance.At(0.2f, collected), Divider(), entrance.At(0.35f, lines), entrance.At(0.55f, total))
            .ColorBy<TrimmedPanel>(nameof(TrimmedPanel.TrimColor), "Win", Theme.Danger, Theme.Accent);

        // The backdrop gets a rise of 0, so it fades in place while the other parts slide by 24.
        return Box(
            entrance.At(0, Backdrop(0.86f), rise: 0),
            Column(48,
                Row(64, entrance.At(0.05f, outcome).Width(720), entrance.At(0.12f, slip).Width(800)).Centered(),
                entrance.At(0.6f, buttons)).Width(1760).Pin(Alignment.Center))
            .With(entrance)
            .AsScreen(nameof(WBP_ResultPanel), new WBP_ResultPanel
            {
                win_clip = SoundLibrary.Clip("win_clip"),
                lost_clip = SoundLibrary.Clip("lost_clip"),
                intro_clip = SoundLibrary.Clip("intro_clip"),
            });
    }

    /// <summary>Brings in the screen's parts one after another, at the speed that the screen asks for.</summary>
    private sealed class Entrance : Component
    {
        /// <summary>
        /// How long one step lasts, as a share of the whole. The latest start is 0.6, so the last
        /// step ends at 0.8; a start above 0.8 would run past the end.
        /// </summary>
        private const float StepShare = 0.2f;

        /// <summary>
        /// Two entries per part, its fade and its slide, with one start between them.
        /// </summary>
        private readonly List<(float Start, UiTween Tween)> steps = [];

        /// <param name="start">As a share of the whole entrance.</param>
        public SceneObject At(float start, SceneObject part, float rise = 24)
        {
            UiTween[] tweens = [UiTween.Fade(0, 1), UiTween.Slide(new Vector2(0, -rise), default)];
            // The list holds the same tween objects that the part receives, so timing set on them
            // later takes effect there.
            steps.AddRange(tweens.Select(tween => (start, tween)));
            return part.Alpha().With(tweens);
        }

        protected override void OnMessage(string message, object? argument)
        {
            // The pattern needs a boxed float: an int or a double as the speed is ignored.
            if (message != WBP_ResultPanel.ShowAnimation || argument is not float speed)
                return;
            // A speed of 2 halves the whole: a part at 0.6 then waits 0.3 of ShowSeconds and moves
            // for 0.1.
            float seconds = WBP_ResultPanel.ShowSeconds / speed;
            foreach (var (start, tween) in steps)
            {
                (tween.Delay, tween.Duration) = (start * seconds, StepShare * seconds);
                // Restarted after its timing is set, so that the new delay and duration apply from
                // the beginning.
                tween.Restart();
            }
        }
    }
}
