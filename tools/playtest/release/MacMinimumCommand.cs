namespace Vorhaven.Playtest;

/// <summary>
/// The oldest macOS that a bundle's programs and libraries all run on, for tools/release to write into the bundle's
/// description as it makes the bundle.
/// </summary>
public sealed class MacMinimumCommand : ICommand
{
    public string Name => "macos-minimum";

    public string Usage => "--folder DIR --system osx-arm64|osx-x64";

    public void Run(Options options, Result result)
    {
        string folder = options.Required("folder"), system = options.Required("system");
        if (!MachO.Processors.TryGetValue(system, out uint processor))
            throw new UsageException($"--system is one of {string.Join(", ", MachO.Processors.Keys)}, not \"{system}\".");
        var binaries = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(File.ReadAllBytes).Where(data => MachO.IsBinary(data));
        result["minimum"] = MachO.HighestMinimum(binaries, processor) is { } minimum
            ? MachO.Text(minimum)
            : throw new InvalidDataException($"No binary in {folder} says which macOS it needs.");
    }
}
