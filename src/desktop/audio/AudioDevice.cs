using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;

namespace Vorhaven.Desktop;

/// <summary>The speakers: one stream that the system's audio thread fills from the engine's mix. Only one can be open.</summary>
public sealed class AudioDevice : IDisposable
{
    private const int Channels = 2, BitsPerSample = 32;
    private const string FirstHeard = "Sounds/Music_Title";

    private static readonly AudioOutput output = new();

    private readonly AudioStream stream;

    private unsafe AudioDevice()
    {
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        AudioSystem.Output = output;
    }

    /// <summary>Null when the machine has no audio device: the game then runs on in silence. Call it once the content is installed.</summary>
    public static AudioDevice? Open()
    {
        NativeMessages.Route();
        NativeMessages.Gather();
        Raylib.InitAudioDevice();
        string said = NativeMessages.Summary(out var level);
        if (!Raylib.IsAudioDeviceReady())
        {
            string line = $"Sound is off: {WhyNoDevice()}.";
            // What the libraries said of it is no fault of the game's.
            Log.Info(said.Length > 0 ? $"{line} The sound libraries said: {said}" : line);
            Console.Error.WriteLine(line);
            return null;
        }
        if (said.Length > 0)
            NativeMessages.Write(level, $"The sound libraries, opening the device: {said}");
        PrepareClips();
        return new AudioDevice();
    }

    private static string WhyNoDevice()
    {
        // The kernel lists its sound cards here; a container or a machine without one has none or no list.
        const string cards = "/proc/asound/cards";
        if (OperatingSystem.IsLinux() && (!File.Exists(cards) || File.ReadAllText(cards).Contains("no soundcards")))
            return "this computer has no sound card";
        return "no sound device could be opened, and the log says what the system answered";
    }

    public void Dispose()
    {
        AudioSystem.Output = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // Synthesises everything on one spare core while the logos show, so that no first shot comes late.
    private static void PrepareClips()
    {
        var clips = Assets.Paths<AudioClip>()
            .Select(path => (Path: path, Clip: Assets.Require<AudioClip>(path)))
            .OrderBy(entry => entry.Path == FirstHeard ? 0 : entry.Clip.Length)
            .Select(entry => entry.Clip)
            .ToList();
        new Thread(() => clips.ForEach(clip => _ = clip.Samples.Length))
        {
            Name = "Sound synthesis",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => output.Render(new Span<float>(buffer, (int)frames * Channels));
}
