namespace Vorhaven.Game.Framework;

/// <summary>A translation: found by its context, or else by its source text.</summary>
public sealed class FLanguagePO : IStringID
{
    public string msgctxt = "";
    public string msgid = "";
    public string msgstr = "";

    public string GetID() => msgctxt;
}

/// <summary>A text in every language.</summary>
public sealed class FLanguage : IStringID
{
    public string ID = "";
    public string CN = "";
    public string KG = "";
    public string EN = "";
    public string PT = "";
    public string DE = "";
    public string FR = "";
    public string JP = "";
    public string KO = "";
    public string RU = "";
    public string PL = "";
    public string TR = "";

    public string GetID() => ID;
}
