/*
 * Exercises sound output through the real ALSA library, with a configuration that each test writes
 * to its own temporary folder, so no sound card is needed. One test has Capture play looping clips
 * into a raw file and measures the samples. The other opens a device that does not exist while
 * standard error points at a file, and expects the complaint in the log and nothing in that file.
 */
using System.Runtime.InteropServices;
using Vorhaven.Content;
using Vorhaven.Content.Sounds;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;

namespace Vorhaven.Tests.Audio;

public class AudioDeviceTests : WorldTest
{
    /// <summary>
    /// 2,097,152 bytes, which is 524,288 samples of four bytes.
    /// </summary>
    const int CapturedBytes = 2 << 20;

    sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Captures through ALSA.";
    }

    [LinuxFact]
    public void What_reaches_the_sound_card_in_a_fight_is_neither_silent_nor_clipped()
    {
        GameContent.Install();
        var folder = Directory.CreateTempSubdirectory("vorhaven-audio");
        try
        {
            var samples = MemoryMarshal.Cast<byte, float>(Capture(folder.FullName)).ToArray();

            // The root mean square shows the overall loudness, so a few loud peaks cannot hide
            // near silence. The peak below must stay under 1, where clipping would hold it.
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.05f, 0.5f);
            Assert.InRange(samples.Max(MathF.Abs), 0.3f, 0.99f);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [LinuxFact]
    public void What_the_sound_library_complains_of_reaches_the_log_in_full_and_not_the_terminal()
    {
        var folder = Directory.CreateTempSubdirectory("vorhaven-audio");
        List<string> logged = [];
        void Hear(LogEntry entry) => logged.Add(entry.Message);
        Log.Written += Hear;
        try
        {
            string config = Path.Combine(folder.FullName, "alsa.conf"), terminal = Path.Combine(folder.FullName, "stderr");
            File.WriteAllText(config, "pcm.!default { type null }");
            Assert.Equal(0, setenv("ALSA_CONFIG_PATH", config, 1));
            // Must come before the open below, during which the library complains.
            NativeMessages.Route();

            int opened;
            using (var redirected = File.OpenHandle(terminal, FileMode.Create, FileAccess.Write))
            {
                // Keeps a second descriptor for the real standard error, since dup2 below makes
                // descriptor 2 refer to the file. The finally block puts it back and closes the
                // copy, even if an assertion fails in between.
                int saved = dup(StandardError);
                Assert.True(saved >= 0);
                try
                {
                    Assert.Equal(StandardError, dup2((int)redirected.DangerousGetHandle(), StandardError));
                    opened = snd_pcm_open(out _, "vorhaven-nowhere", 0, 0);
                }
                finally
                {
                    Assert.Equal(StandardError, dup2(saved, StandardError));
                    Assert.Equal(0, close(saved));
                }
            }
            // The open has to fail, or there would be no complaint to look for; it also means that
            // there is no device to close.
            Assert.True(opened < 0);

            Assert.Equal("", File.ReadAllText(terminal));
            // Both ends are checked on the same entry, so a message cut short or split over
            // several entries does not pass.
            Assert.Contains(logged, line => line.StartsWith("Sound library", StringComparison.Ordinal)
                && line.EndsWith("Unknown PCM vorhaven-nowhere", StringComparison.Ordinal));
        }
        finally
        {
            Log.Written -= Hear;
            folder.Delete(recursive: true);
        }
    }

    // The card is a file, which takes samples as fast as they can be mixed: hence loops, and no waiting.
    static byte[] Capture(string folder)
    {
        string config = Path.Combine(folder, "alsa.conf"), recording = Path.Combine(folder, "out.raw");
        File.WriteAllText(config, $"pcm.!default {{ type file; slave.pcm {{ type null }}; file \"{recording}\"; format raw }}");
        Assert.Equal(0, setenv("ALSA_CONFIG_PATH", config, 1));
        // Points PulseAudio clients at a socket that does not exist, so that the sound cannot go
        // to a running server instead of the file.
        Assert.Equal(0, setenv("PULSE_SERVER", "unix:/nonexistent", 1));
        foreach (string name in new[] { "Music_Victory", "Gun_Rifle", "Gun_Shotgun", "Explosion_Cue_1", "Explosion_Nuclear_1", "Boss_Roar" })
        {
            var clip = SoundLibrary.Clip(name);
            Assert.False(clip.Samples.IsEmpty);
            SceneObject.Create(name).Add(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true });
        }

        long start;
        using (var device = AudioDevice.Open())
        {
            Assert.NotNull(device);
            Step();
            // Skips what was written up to here and rounds down to a whole sample, or every float
            // read later would be put together from two neighbours: a length of 1003 gives 1000.
            start = new FileInfo(recording).Length / sizeof(float) * sizeof(float);
            // Waits until the file holds more than the buffer takes from start on, so that the
            // read below leaves no zeros at its end to lower the measured loudness.
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(recording).Length > start + CapturedBytes, TimeSpan.FromSeconds(20)));
        }

        using var file = File.OpenHandle(recording);
        var bytes = new byte[CapturedBytes];
        RandomAccess.Read(file, bytes, start);
        return bytes;
    }

    const int StandardError = 2;

    // Native libraries do not see what Environment.SetEnvironmentVariable sets.
    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int dup(int descriptor);

    [DllImport("libc")]
    static extern int dup2(int descriptor, int replaced);

    [DllImport("libc")]
    static extern int close(int descriptor);

    [DllImport("libasound.so.2")]
    static extern int snd_pcm_open(out nint pcm, string name, int stream, int mode);
}
