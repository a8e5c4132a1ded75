namespace Vorhaven.Game.Framework;

/// <summary>A tip of the alert panel. It stays on screen while AutoHideTime is 0 or less.</summary>
public sealed class FTips : IStringID
{
    public string ID = "";
    public string Title = "";
    public string Desc = "";
    public string Type = "";

    /// <summary>A tip replaces the one on screen only if its priority is as high or higher.</summary>
    public int Priority;

    /// <summary>Seconds on screen, which a countdown tip counts down; 0 or less stays.</summary>
    public int AutoHideTime;

    public string DialogWave = "";

    public string GetID() => ID;
}

/// <summary>A line of the opening story.</summary>
public sealed class FText : IStringID
{
    public string ID = "";
    public string Text = "";

    public string GetID() => ID;
}

/// <summary>A line of the radio dialogue in battle.</summary>
public sealed class FDialogue : IStringID
{
    public string ID = "";
    public string CharacterID = "";
    public string Content = "";

    /// <summary>Seconds before the line shows, once the line before it has had its time.</summary>
    public int Delay;

    public string GetID() => ID;
}
