/*
 * Plays a floating text through entry, stay and exit, all computed from one age. Initialise must
 * follow the spawn: it stores the style and the starting position, colour and scale, from which
 * the phases work out their values. Tick then calls Enter while the entry runs, Stay once it is
 * over and, after the lifetime, Exit as well, which finally releases the text. Because the phases
 * write to the same colour, scale and position, the order of these calls decides which value is
 * seen.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>A floating text. All that it shows follows from its style and from the time spent in each of its three phases.</summary>
public sealed class DynamicText : ItemBase
{
    private DynamicTextData? data;
    private WorldText textObject = null!;
    private Vector3 startPosition;
    private Color startColour;
    private float startScale;

    /// <summary>The signed sideways drift of a bounce.</summary>
    private float direction;
    private float age, entrySeconds;

    private DynamicTextData Style => data!;

    private float Scale { set => SceneObject.LocalScale = new Vector3(value); }

    private Vector3 BouncePeak => startPosition + new Vector3(direction, Style.maxHeight, direction);

    public override void Initialize()
    {
        base.Initialize();
        // Without a style Tick does nothing, so a reused text stays idle until Initialise gives it
        // a new one.
        data = null;
        age = 0;
    }

    public void Initialise(string text, DynamicTextData data)
    {
        this.data = data;
        textObject.Text = text;
        textObject.Font = data.font;
        (textObject.Bold, textObject.Italic) = (data.bold, data.italic);
        (textObject.Underline, textObject.Strikethrough) = (data.underline, data.strikethrough);

        textObject.Color = startColour = data.colours is [var colour, ..] ? colour : Color.White;
        Scale = startScale = data.sizes is [var size, ..] ? size : 1;
        // The position is captured here, so the object must already stand where the text is to
        // appear.
        startPosition = SceneObject.Position;
        // With a maxDrift of 4 this lies between -1 and 1.
        direction = (Rng.Value - 0.5f) * data.maxDrift * 0.5f;
        // A style with no entry, or only Simple ones, has no entry phase, and its stay begins at
        // once.
        entrySeconds = data.enterType.Exists(static entry => entry != EnterType.Simple) ? data.enterDuration : 0;
        Enter(0);
    }

    public override void Tick(float delta)
    {
        if (data is null)
            return;
        // Tested before the age moves on, so that the tick that passes the end still calls Enter
        // with a share of 1. With an entry of 0.2 seconds, a step from 0.19 to 0.21 leaves the
        // text exactly in its final state.
        bool entering = age <= entrySeconds;
        age += delta;
        if (entering)
            Enter(Share(age, entrySeconds));

        float stayed = age - entrySeconds;
        if (stayed <= 0)
            return;
        // Stay runs during the exit too and must come first, so that the exit's colour or scale
        // overrides the alternation's.
        Stay(stayed);
        if (stayed >= data.lifetime)
            Exit(stayed - data.lifetime);
    }

    protected override void OnCreate() => textObject = SceneObject.Require<WorldText>();

    private static float Share(float seconds, float duration) => duration > 0 ? Maths.Clamp01(seconds / duration) : 1;

    /// <summary>Each blink, off and then on, takes half as long as the one before.</summary>
    private static bool BlinkHides(float share)
    {
        // The blinks last 0.5, 0.25, 0.125 and so on of the exit, and each hides the text for its
        // first two thirds. A share of 0.4 is past 0.333 and shows it; 0.6 is 0.1 into the second
        // blink, below 0.167, and hides it.
        float blink = 0.5f;
        for (; share >= blink && blink > float.Epsilon; blink /= 2)
            share -= blink;
        return share < blink * 2 / 3;
    }

    private void Enter(float t)
    {
        // Shift and Bounce both set the position, so if a style lists both, the later one wins.
        foreach (var entry in Style.enterType)
        {
            switch (entry)
            {
                case EnterType.Fade:
                    textObject.Color = startColour.WithAlpha(startColour.A * t);
                    break;
                case EnterType.Pop:
                    // Grows towards the popped size and snaps back at the end: with a startScale
                    // of 2 and a popModifier of 1.5 it nears 3, then becomes 2.
                    Scale = t < 1 ? startScale * Style.popModifier * t : startScale;
                    break;
                case EnterType.Shift:
                    SceneObject.Position = startPosition + Vector3.UnitY * Style.maxHeight * t;
                    break;
                case EnterType.Bounce:
                    SceneObject.Position = Maths.Slerp(startPosition, BouncePeak, t);
                    break;
            }
        }
    }

    private void Stay(float seconds)
    {
        if (Style is { numberOfColourAlternations: > 0, colours.Count: > 0 })
        {
            var steps = Alternation.At(seconds, Style.numberOfColourAlternations, Style.colourAlternationDuration);
            textObject.Color = Style.colourAlternationMode == AlternationMode.Gradient ? ColourGradient(steps) : ColourSwitch(steps);
        }

        if (Style is { numberOfSizeAlternations: > 0, sizes.Count: > 0 })
        {
            var steps = Alternation.At(seconds, Style.numberOfSizeAlternations, Style.sizeAlternationDuration);
            Scale = Style.sizeAlternationMode == AlternationMode.Gradient ? SizeGradient(steps) : SizeSwitch(steps);
        }

        if (Style.enterType.Contains(EnterType.Bounce))
        {
            // The peak already holds one drift, so the landing is at the starting height and two
            // drifts away. The fall takes as long as the rise.
            var landing = BouncePeak + new Vector3(direction, -Style.maxHeight, direction);
            SceneObject.Position = Maths.Slerp(BouncePeak, landing, Share(seconds, Style.enterDuration));
        }
    }

    private void Exit(float seconds)
    {
        // A Simple exit, or one with no duration, gives 1 and releases the text at once.
        float t = Style.exitType == ExitType.Simple ? 1 : Share(seconds, Style.exitDuration);
        if (t >= 1)
            Release();
        else if (Style.exitType == ExitType.Fade)
            textObject.Color = startColour.WithAlpha(startColour.A * (1 - t));
        else if (Style.exitType == ExitType.Pop)
            Scale = startScale * Style.popModifier * (1 - t);
        else
            BlinkExit(t);
    }

    /// <summary>
    /// Keeps the hue that Stay may have set. The alpha comes from startColour because the text's
    /// own may still be 0 from the last blink.
    /// </summary>
    private void BlinkExit(float tExit) => textObject.Color = textObject.Color.WithAlpha(BlinkHides(tExit) ? 0 : startColour.A);

    private Color ColourSwitch(Alternation steps) => steps.Current(Style.colours);

    private Color ColourGradient(Alternation steps) => Color.Lerp(steps.Current(Style.colours), steps.Next(Style.colours), steps.Blend);

    private float SizeSwitch(Alternation steps) => steps.Current(Style.sizes);

    private float SizeGradient(Alternation steps) =>
        float.Lerp(steps.Current(Style.sizes), steps.Next(Style.sizes), steps.Blend) * startScale;

    /// <summary>How many steps round a list have been taken, and how far the next one has come.</summary>
    private readonly record struct Alternation(int Taken, float Blend)
    {
        public static Alternation At(float seconds, int steps, float stepSeconds)
        {
            // After 1.25 seconds with steps of 0.5 the position is 2.5: two steps taken, halfway
            // to the next. The cap at the number of steps makes the blend 0 and holds the last
            // value; a step time of 0 jumps straight there.
            float position = stepSeconds > 0 ? MathF.Min(seconds / stepSeconds, steps) : steps;
            return new Alternation((int)position, position % 1);
        }

        /// <summary>
        /// The list must not be empty, as the remainder would divide by zero; Stay checks this
        /// first.
        /// </summary>
        public T Current<T>(List<T> values) => values[Taken % values.Count];

        public T Next<T>(List<T> values) => values[(Taken + 1) % values.Count];
    }
}
