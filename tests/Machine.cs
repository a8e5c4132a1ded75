using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;
using Xunit.Sdk;

namespace Vorhaven.Tests;

/// <summary>What a test needs of the machine beyond the program itself.</summary>
public enum Need
{
    /// <summary>A Unix system, run as the superuser.</summary>
    Superuser,

    /// <summary>As <see cref="Superuser"/>, with <c>setpriv</c> to start a program as another user.</summary>
    AnotherUser,

    /// <summary>The device that refuses every write for want of room.</summary>
    FullDevice,

    /// <summary>Linux, run as the superuser, on a file system that takes the immutable flag from <c>chattr</c>.</summary>
    ImmutableFlag,

    /// <summary>A folder that this user cannot write in: by its mode, or for the superuser by the immutable flag.</summary>
    UnwritableFolder,
}

/// <summary>Says what this machine lacks of what a test needs, so that the test shows as skipped with the reason.</summary>
public static class Machine
{
    static readonly Lazy<bool> immutableFlag = new(CanSetImmutable);

    static bool IsUnixSuperuser => !OperatingSystem.IsWindows() && Environment.IsPrivilegedProcess;

    /// <summary>Why the machine cannot run a test that needs this, or null when it can.</summary>
    public static string? Lacks(Need need) => need switch
    {
        Need.Superuser when !IsUnixSuperuser => "Needs a Unix system and the superuser.",
        Need.AnotherUser when !IsUnixSuperuser || !File.Exists("/usr/bin/setpriv") =>
            "Needs the superuser and /usr/bin/setpriv to start the game as another user.",
        Need.FullDevice when !File.Exists("/dev/full") => "Needs the device /dev/full.",
        Need.ImmutableFlag when !immutableFlag.Value => "Needs Linux, the superuser and a temporary folder that chattr +i works on.",
        Need.UnwritableFolder when OperatingSystem.IsWindows() || (Environment.IsPrivilegedProcess && !immutableFlag.Value) =>
            "Needs a Unix system, and for the superuser a temporary folder that chattr +i works on.",
        _ => null,
    };

    // Tried once, on a file of its own in the folder where the tests keep their files.
    static bool CanSetImmutable()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess) return false;
        var folder = Directory.CreateTempSubdirectory("vorhaven-chattr-");
        string probe = Path.Combine(folder.FullName, "probe");
        File.WriteAllText(probe, "");
        try
        {
            if (!Chattr("+i", probe)) return false;
            bool refused;
            try
            {
                File.WriteAllText(probe, "written");
                refused = false;
            }
            catch (UnauthorizedAccessException)
            {
                refused = true;
            }
            return Chattr("-i", probe) && refused;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Sets or clears the immutable flag, the one thing that keeps the superuser from writing or moving a file: false where
    /// nothing stands at the path or chattr refuses.
    /// </summary>
    public static bool SetImmutable(string path, bool immutable) => Path.Exists(path) && Chattr(immutable ? "+i" : "-i", path);

    static bool Chattr(string flag, string path)
    {
        try
        {
            using var chattr = Process.Start(new ProcessStartInfo("chattr", [flag, path]) { RedirectStandardError = true })!;
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}

/// <summary>A fact that shows as skipped, with the reason, on a machine that lacks what it needs.</summary>
public sealed class FactNeedingAttribute : FactAttribute
{
    public FactNeedingAttribute(Need need) => Skip = Machine.Lacks(need);
}

/// <summary>A row of a theory, as <see cref="InlineDataAttribute"/>, that shows as skipped on a machine that lacks what it needs.</summary>
public sealed class RowNeedingAttribute : DataAttribute
{
    readonly object?[] row;

    public RowNeedingAttribute(Need need, params object?[] row)
    {
        this.row = row;
        Skip = Machine.Lacks(need);
    }

    public override IEnumerable<object?[]> GetData(MethodInfo testMethod) => [row];
}
