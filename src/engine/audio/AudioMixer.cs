namespace Vorhaven.Engine.Audio;

/// <summary>A tree of named groups under one master, each with a level in decibels.</summary>
public sealed class AudioMixer
{
    readonly Dictionary<string, AudioGroup> groups = [];

    public AudioMixer(string masterName = "Master") => Master = groups[masterName] = new AudioGroup(this, masterName, null);

    public AudioGroup Master { get; }

    /// <summary>The group of this name, made under the master on first use.</summary>
    public AudioGroup Group(string name) =>
        groups.TryGetValue(name, out AudioGroup? group) ? group : groups[name] = new AudioGroup(this, name, Master);

    /// <summary>Sets the level of the group of this name; false when there is none.</summary>
    public bool SetDecibels(string name, float decibels)
    {
        if (!groups.TryGetValue(name, out AudioGroup? group))
        {
            return false;
        }

        group.Decibels = decibels;
        return true;
    }
}

/// <summary>A level shared by the sources that play through it.</summary>
public sealed class AudioGroup
{
    const float SilentDecibels = -59.9f;
    const float LoudestDecibels = 20;

    readonly AudioGroup? parent;
    float ownGain = 1;

    internal AudioGroup(AudioMixer mixer, string name, AudioGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        this.parent = parent;
    }

    public AudioMixer Mixer { get; }

    public string Name { get; }

    /// <summary>0 leaves the sound as it is; -60 and below is silence, and so is a level that is no number. At most +20.</summary>
    public float Decibels
    {
        get;
        set
        {
            field = value;
            ownGain = value > SilentDecibels ? MathF.Pow(10, MathF.Min(value, LoudestDecibels) / 20) : 0;
        }
    }

    /// <summary>The factor on the amplitude, the master's included.</summary>
    public float Gain => ownGain * (parent?.Gain ?? 1);
}
