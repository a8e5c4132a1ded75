using System.Diagnostics;
using Vorhaven.Desktop;
using Vorhaven.Engine;

namespace Vorhaven.Tests.Desktop;

/// <summary>A test that starts the real program over a data folder of its own, which goes when the test ends.</summary>
public abstract class RealProgramTest(string name) : WorldTest
{
    /// <summary>What the program takes as the user's data home: its own folder is <see cref="Folder"/>, inside.</summary>
    protected DirectoryInfo Data { get; } = Directory.CreateTempSubdirectory($"vorhaven-{name}-");

    protected string Folder => Path.Combine(Data.FullName, "Vorhaven");

    public override void Dispose()
    {
        Store.Close();
        Data.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// The program over <see cref="Data"/>, with its standard output and error read by the test; <paramref name="through"/>
    /// names a command and its arguments that run it, as another user or with other signal handling.
    /// </summary>
    protected ProcessStartInfo TheProgram(params string[] through)
    {
        string[] command = [.. through, "dotnet", typeof(RefusalWindow).Assembly.Location];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_DATA_HOME"] = Data.FullName;
        return start;
    }
}
