using Vorhaven.Desktop;

namespace Vorhaven.Playtest;

/// <summary>
/// Writes the program's icon as each system takes it, for the release archives: Windows takes it in the resource file that
/// also gives the program's version, names and manifest.
/// </summary>
public sealed class IconsCommand : ICommand
{
    private const int LinuxSize = 512;

    public string Name => "icons";

    public string Usage => "--out DIR";

    public void Run(Options options, Result result)
    {
        string folder = Directory.CreateDirectory(options.Required("out")).FullName;
        var files = new Dictionary<string, byte[]>
        {
            ["Vorhaven.png"] = ProgramIcon.Png(LinuxSize),
            ["Vorhaven.ico"] = ProgramIcon.Ico(),
            ["Vorhaven.res"] = WindowsResources.ResourceFile(ProgramIcon.Ico()),
            ["Vorhaven.icns"] = ProgramIcon.Icns(),
        };
        foreach (var (name, bytes) in files)
        {
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
            result[name] = bytes.Length;
        }
    }
}
