using System.Runtime.InteropServices;
using Vorhaven.Content;
using Vorhaven.Content.Sounds;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;

namespace Vorhaven.Tests.Audio;

public class AudioDeviceTests : WorldTest
{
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

            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.05f, 0.5f);
            Assert.InRange(samples.Max(MathF.Abs), 0.3f, 0.99f);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // The card is a file, which takes samples as fast as they can be mixed: hence loops, and no waiting.
    static byte[] Capture(string folder)
    {
        string config = Path.Combine(folder, "alsa.conf"), recording = Path.Combine(folder, "out.raw");
        File.WriteAllText(config, $"pcm.!default {{ type file; slave.pcm {{ type null }}; file \"{recording}\"; format raw }}");
        Assert.Equal(0, setenv("ALSA_CONFIG_PATH", config, 1));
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
            start = new FileInfo(recording).Length / sizeof(float) * sizeof(float);
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(recording).Length > start + CapturedBytes, TimeSpan.FromSeconds(20)));
        }

        using var file = File.OpenHandle(recording);
        var bytes = new byte[CapturedBytes];
        RandomAccess.Read(file, bytes, start);
        return bytes;
    }

    // Native libraries do not see what Environment.SetEnvironmentVariable sets.
    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
