using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.Battle;

public enum EnterType { Simple, Fade, Pop, Bounce, Shift }

public enum ExitType { Simple, Fade, Pop, Blink }

public enum AlternationMode { Immediate, Gradient }

/// <summary>How a floating text comes, stays and goes. Times are seconds and lengths world units.</summary>
public sealed class DynamicTextData
{
    public string id = "";

    /// <summary>The first of each is what the text starts with; alternation goes round the list.</summary>
    public List<Color> colours = [];
    public List<float> sizes = [];
    public FontWeight? font;
    public bool bold, italic, underline, strikethrough;

    /// <summary>How long the text stays after its entry.</summary>
    public float lifetime;
    public int numberOfColourAlternations, numberOfSizeAlternations;
    public float colourAlternationDuration, sizeAlternationDuration;
    public float enterDuration, exitDuration;

    /// <summary>A bounce drifts sideways by up to a quarter of this.</summary>
    public float maxDrift;
    public float maxHeight;

    /// <summary>The scale at the peak of a pop, as a factor.</summary>
    public float popModifier = 1;
    public AlternationMode colourAlternationMode, sizeAlternationMode;

    /// <summary>All of them play at once.</summary>
    public List<EnterType> enterType = [];
    public ExitType exitType;
}
