using Vorhaven.Engine.Audio;

namespace Vorhaven.Content.Sounds;

/// <summary>The words that recipes are written in: plain waves, and the gestures that many sounds share.</summary>
public static class Synth
{
    public static Layer Sine(float hertz, float seconds) => new(Wave.Sine, hertz, seconds);

    public static Layer Triangle(float hertz, float seconds) => new(Wave.Triangle, hertz, seconds);

    public static Layer Saw(float hertz, float seconds) => new(Wave.Saw, hertz, seconds);

    public static Layer Square(float hertz, float seconds) => new(Wave.Square, hertz, seconds);

    public static Layer Metal(float hertz, float seconds) => new(Wave.Metal, hertz, seconds);

    public static Layer Noise(float seconds) => new(Wave.Noise, 1, seconds);

    public static Layer Crackle(float perSecond, float seconds) => new(Wave.Crackle, perSecond, seconds);

    /// <summary>The weight of a shot, a step or a blast.</summary>
    public static Layer Thump(float hertz, float seconds) => Sine(hertz * 3.2f, seconds).To(hertz * 0.8f, 9).Drive(1.8f);

    /// <summary>The first sharp instant of a shot or a hit.</summary>
    public static Layer Snap(float hertz, float seconds = 0.03f) => Noise(seconds).Band(hertz, hertz * 0.6f, 0.9f);

    /// <summary>A burst of noise that dulls as it dies.</summary>
    public static Layer Blast(float hertz, float seconds) => Noise(seconds).Low(hertz, hertz / 16).Rough(0.4f).Drive(2.5f);

    public static Layer Rumble(float seconds, float hertz = 140) => Noise(seconds).Low(hertz).Low(hertz * 2).High(30).Drive(2);

    /// <summary>Air rushing by.</summary>
    public static Layer Whoosh(float from, float to, float seconds) => Noise(seconds).Band(from, to, 2.2f).Attack(seconds * 0.3f);

    /// <summary>The falling note of an energy weapon.</summary>
    public static Layer Zap(float from, float to, float seconds) => Saw(from, seconds).To(to, 2.5f).Low(from * 3.5f, to * 3, 1.6f);

    public static Layer Bell(float hertz, float seconds) => Sine(hertz, seconds).Fm(3.5f, 0.9f);

    /// <summary>A soft, clean note for the interface.</summary>
    public static Layer Blip(float hertz, float seconds) => Sine(hertz, seconds).Fm(2, 0.7f).Attack(0.003f);

    public static Layer Brass(float hertz, float seconds) =>
        Saw(hertz, seconds).Thick().Low(hertz * 9, hertz * 3, 1.1f).Attack(0.025f).Hold(seconds * 0.3f);

    /// <summary>An electric arc.</summary>
    public static Layer Arc(float hertz, float seconds) => Saw(hertz, seconds).Rough(1).Fm(7.3f, 2).High(500).Low(7000).Drive(3);

    /// <summary>An electric motor.</summary>
    public static Layer Servo(float from, float to, float seconds) =>
        Saw(from, seconds).To(to, 1.5f).Band(from * 5, to * 5, 2).Tremolo(47, 0.3f).Attack(0.04f).Hold(seconds * 0.75f);

    /// <summary>Something wet giving way.</summary>
    public static Layer Squelch(float hertz, float seconds) => Noise(seconds).Band(hertz, hertz / 4, 5).Rough(1).Drive(2);

    /// <summary>A cry or a roar; <paramref name="mouth"/> is the lower formant, smaller for a bigger creature.</summary>
    public static Layer Cry(float from, float to, float seconds, float mouth, float rough = 0.5f) =>
        Saw(from, seconds).To(to, 1).Rough(rough).Formant(mouth, mouth * 0.7f).Formant(mouth * 1.7f, mouth * 1.25f)
            .Low(mouth * 5).Drive(1 + rough * 3).Attack(seconds * 0.1f).Hold(seconds * 0.4f);

    /// <summary>Mixes layers. The same seed gives the same samples.</summary>
    internal static float[] Mix(IEnumerable<Layer> layers, float seconds, int seed)
    {
        var random = new Random(seed);
        var samples = new float[AudioClip.FramesIn(seconds) + 1];
        foreach (Layer layer in layers)
        {
            layer.AddTo(samples, random);
        }

        return samples;
    }
}
