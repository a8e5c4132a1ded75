namespace Vorhaven.Game.Framework;

/// <summary>An entry of the credits. "None" stands for no name or no logo.</summary>
public sealed class FCastListCommon : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Logo = "";
    public string Position = "";
    public string Group = "";

    public string GetID() => ID;
}

/// <summary>A role in the credits.</summary>
public sealed class FCastPosition : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Group = "";

    public string GetID() => ID;
}
