/*
 * Shows one toast at a time: Show destroys the last one, then builds and spawns another under its
 * own canvas root, kept across scenes. In each frame the component adds unscaled time to its age,
 * sets the group's alpha from it and destroys its object once the duration is up. The static
 * reference to the current toast links the static methods to the live component, and a process
 * reset clears it.
 */
namespace Vorhaven.Engine.Canvas;

/// <summary>A short message over everything else, which takes no input and outlives a change of scene.</summary>
public sealed class Toast : Component
{
    private const int Order = 1000;
    private const float FadeSeconds = 0.2f;

    /// <summary>
    /// Stays set when a toast runs out by itself, so it is tested with Exists before use.
    /// </summary>
    private static Toast? current;

    private readonly CanvasGroup group = new() { Alpha = 0 };
    private string text = "";
    private float duration;
    private float age;

    static Toast() => ProcessState.OnReset(() => current = null);

    /// <summary>The text being shown, if any.</summary>
    public static string? Text => current.Exists() ? current.text : null;

    /// <summary>Replaces the toast being shown. The seconds are real time.</summary>
    public static void Show(string text, float seconds = 3)
    {
        Close();
        current = new Toast { text = text, duration = seconds };
        current.Build().Spawn().KeepAcrossScenes();
    }

    public static void Close()
    {
        if (current.Exists())
            current.SceneObject.DestroyNow();
        current = null;
    }

    protected override void OnFrame()
    {
        age += Time.UnscaledDelta;
        // The nearer end decides: with a duration of 3, ages 0.1 and 2.9 both give 0.5. The clamp
        // holds 1 between the fades.
        group.Alpha = Math.Clamp(MathF.Min(age, duration - age) / FadeSeconds, 0, 1);
        if (age >= duration)
            SceneObject.Destroy();
    }

    private SceneObject Build()
    {
        var place = new LayoutRect { MaxSize = new Vector2(1100, float.MaxValue) };
        place.Pin(Alignment.Bottom, new Vector2(0, 200));
        var plate = new SceneObject("Plate").With(
            place,
            new Panel { Color = new Color(0.03f, 0.06f, 0.11f, 0.96f), Cut = 12, BorderColor = new Color(0.44f, 0.82f, 1, 0.7f) },
            new Stack { Vertical = true, Padding = new Insets(40, 20) });
        plate.With(new SceneObject("Text").With(new Label { Text = text, FontSize = 28, Alignment = Alignment.Center }));
        return new SceneObject("Toast").With(new CanvasRoot { Order = Order }, group, this).With(plate);
    }
}
