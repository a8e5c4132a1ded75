using Vorhaven.Engine;

namespace Vorhaven.Content.Screens;

/// <summary>A control's colours in one state. The ink colours its text and symbol.</summary>
public readonly record struct Coat(Color Fill, Color Border, Color Ink, Color Glow = default, float BorderWidth = 1)
{
    public static Coat Lerp(Coat from, Coat to, float t) => new(
        Blend(from.Fill, to.Fill, t), Blend(from.Border, to.Border, t), Blend(from.Ink, to.Ink, t), Blend(from.Glow, to.Glow, t),
        float.Lerp(from.BorderWidth, to.BorderWidth, t));

    // A clear colour has no hue to fade through.
    private static Color Blend(Color from, Color to, float t) =>
        Color.Lerp(from.A == 0 ? to.WithAlpha(0) : from, to.A == 0 ? from.WithAlpha(0) : to, t);
}

/// <summary>A control's coat for each visual state, and for a toggle that is on.</summary>
public sealed record Skin(Coat Normal, Coat Hovered, Coat Pressed, Coat Selected, Coat Disabled, Coat On)
{
    private static readonly Coat Off = new(Color.Hex(0x111A27, 0.8f), Theme.Faint.WithAlpha(0.3f), Theme.Faint);

    public static readonly Skin Plain = Outlined(Theme.Accent);
    public static readonly Skin Danger = Outlined(Theme.Danger);

    /// <summary>The one action that a screen is for.</summary>
    public static readonly Skin Primary = Solid(Theme.Accent);

    /// <summary>Spending money.</summary>
    public static readonly Skin Buy = Solid(Theme.Money);

    /// <summary>Only its text shows at rest: tabs and menu entries.</summary>
    public static readonly Skin Ghost = Plain with
    {
        Normal = new Coat(Color.Clear, Color.Clear, Theme.Muted),
        Hovered = new Coat(Theme.Accent.WithAlpha(0.14f), Theme.Line, Color.White),
        Disabled = new Coat(Color.Clear, Color.Clear, Theme.Faint),
    };

    /// <summary>List rows and item tiles, whose content keeps its own colours.</summary>
    public static readonly Skin Card = Plain with
    {
        Normal = new Coat(Color.Hex(0x14253E, 0.9f), Theme.Line, Theme.Text),
        Hovered = new Coat(Color.Hex(0x1C3757, 0.95f), Theme.Accent.WithAlpha(0.7f), Color.White),
        Selected = Plain.Selected with { Fill = Color.Hex(0x1C3C5F, 0.95f) },
        On = new Coat(Color.Hex(0x1D4A70), Theme.Accent, Color.White, default, 2),
    };

    public static Skin Outlined(Color hue)
    {
        Color Toned(float share) => Color.Lerp(Theme.Plate, hue, share).WithAlpha(0.94f);
        return new Skin(
            Normal: new Coat(Toned(0.12f), hue.WithAlpha(0.45f), Theme.Text),
            Hovered: new Coat(Toned(0.3f), hue, Color.White, hue.WithAlpha(0.12f)),
            Pressed: new Coat(Toned(0.6f), Color.White, Color.White, hue.WithAlpha(0.2f)),
            Selected: new Coat(Toned(0.26f), Color.Lerp(hue, Color.White, 0.6f), Color.White, hue.WithAlpha(0.34f), 2),
            Disabled: Off,
            On: new Coat(hue, Color.Lerp(hue, Color.White, 0.5f), Theme.Night, hue.WithAlpha(0.16f)));
    }

    public static Skin Solid(Color hue)
    {
        var light = Color.Lerp(hue, Color.White, 0.4f);
        var normal = new Coat(hue, light, Theme.Night, hue.WithAlpha(0.14f));
        return new Skin(
            normal,
            Hovered: new Coat(light, Color.White, Theme.Night, hue.WithAlpha(0.3f)),
            Pressed: new Coat(hue.Scaled(0.72f), hue, Theme.Night),
            Selected: new Coat(Color.Lerp(hue, light, 0.5f), Color.White, Theme.Night, hue.WithAlpha(0.5f), 3),
            Disabled: Off,
            On: normal);
    }
}
