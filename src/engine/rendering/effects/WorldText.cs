namespace Vorhaven.Engine.Rendering;

/// <summary>One outlined line of text at a place in the world. It faces the camera and is drawn over the 3D picture.</summary>
public sealed class WorldText : ShownComponent<WorldText>
{
    public string Text = "";
    public Color Color = Color.White;

    /// <summary>The font size in world units, before the object's scale.</summary>
    public float Size = 0.6f;

    /// <summary>When set, it takes the place of <see cref="Bold"/>.</summary>
    public Canvas.FontWeight? Font;
    public bool Bold, Italic, Underline, Strikethrough;
}
