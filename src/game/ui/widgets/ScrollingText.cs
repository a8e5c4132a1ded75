/*
 * Moves the label by its margins in a loop of three steps: wait at the start, scroll left, wait at
 * the end, then jump back. The right margin doubles as the stored offset, which each frame reads,
 * advances and writes back. A changed text, or one that fits, puts the loop back to its start with
 * no offset.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.UI;

/// <summary>Runs a one-line label that is too long for it back and forth as a marquee. The label must neither wrap nor shrink.</summary>
public sealed class ScrollingText : ClipMask
{
    public float scrollSpeed = 50;
    public float STEP0_TIME = 1, STEP2_TIME = 1;
    public Label? textLabel;

    private Step step;
    private float stepTick;
    private string lastText = "";

    private enum Step { PauseAtStart, Scrolling, PauseAtEnd }

    protected override void OnFirstFrame()
    {
        textLabel ??= Get<Label>();
        lastText = textLabel?.Text ?? "";
    }

    protected override void OnFrame()
    {
        if (textLabel == null)
            return;

        float offset = 0;
        // A text 300 wide in a rectangle of 200 overflows by 100, which takes about two seconds at
        // speed 50.
        float overflow = textLabel.TextWidth - Rect.Size.X;
        if (textLabel.Text == lastText && overflow > 0)
            offset = Advance(textLabel.Margin.Right, overflow);
        else
            Enter(Step.PauseAtStart);

        lastText = textLabel.Text;
        textLabel.Margin = textLabel.Margin with { Left = -offset, Right = offset };
    }

    private float Advance(float offset, float overflow)
    {
        stepTick += Time.Delta;
        switch (step)
        {
            case Step.PauseAtStart:
                if (stepTick > STEP0_TIME)
                    Enter(Step.Scrolling);
                return 0;
            case Step.Scrolling:
                offset += Time.Delta * scrollSpeed;
                if (offset > overflow)
                    Enter(Step.PauseAtEnd);
                return offset;
            default:
                if (stepTick > STEP2_TIME)
                    Enter(Step.PauseAtStart);
                return offset;
        }
    }

    /// <summary>
    /// Clearing the tick makes each pause count from its own start.
    /// </summary>
    private void Enter(Step next) => (step, stepTick) = (next, 0);
}
