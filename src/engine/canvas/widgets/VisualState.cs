namespace Vorhaven.Engine.Canvas;

public enum VisualState { Normal, Highlighted, Pressed, Selected, Disabled }

/// <summary>
/// Along which axes moves lead away from a selectable. One with <see cref="None"/> is not selected by moves or presses.
/// </summary>
[Flags]
public enum NavigationMode { None = 0, Horizontal = 1, Vertical = 2, Automatic = Horizontal | Vertical }

/// <summary>A colour for each visual state.</summary>
public sealed record StateColors(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    public static readonly StateColors Default =
        new(new Color(0.88f, 0.88f, 0.88f, 1), Color.White, new Color(0.7f, 0.7f, 0.7f, 1), Color.White,
            new Color(0.6f, 0.6f, 0.6f, 0.5f));

    public Color this[VisualState state] => state switch
    {
        VisualState.Highlighted => Highlighted,
        VisualState.Pressed => Pressed,
        VisualState.Selected => Selected,
        VisualState.Disabled => Disabled,
        _ => Normal,
    };
}
