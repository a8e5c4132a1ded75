namespace Vorhaven.Game.Progression;

/// <summary>One of a user's five save slots, and the names under which its copies are stored.</summary>
public readonly record struct SaveSlot(string UserID, int Index)
{
    public const int Count = 5;

    public string Main => $@"{UserID}\VH-{Index}";

    public string Backup => $@"{UserID}_Backup\VH-{Index}";

    public string[] AutomaticCopies => Automatic(Main);

    /// <summary>In order of preference among copies with the same play time.</summary>
    public string[] AllCopies => [Main, .. Automatic(Main), Backup, .. Automatic(Backup)];

    public string Statistics => $@"{UserID}\{UVHPlayerStatSettings.Instance.SaveGameName}{Index}";

    /// <summary>The play time of the cloud record that last replaced the slot.</summary>
    public string CloudPlayTime => $"{Main}-CloudPlayTime";

    /// <summary>Where a copy is kept when a cloud record replaces the slot. No save writes there.</summary>
    public static string KeptAside(string copy) => copy + "-BeforeCloud";

    private static string[] Automatic(string name) => [name + "-Auto0", name + "-Auto1"];
}
