using Vorhaven.Engine;
using Vorhaven.Engine.Audio;

namespace Vorhaven.Content.Sounds;

/// <summary>Every sound and piece of music, by the name it has under "Sounds/".</summary>
public static class SoundLibrary
{
    public const string Folder = "Sounds/";

    public static AudioClip Clip(string name) => Assets.Require<AudioClip>(Folder + name);

    /// <summary>The takes of one sound: "name_1", "name_2" and so on.</summary>
    public static AudioClip[] Takes(string name)
    {
        List<AudioClip> takes = [Clip($"{name}_1")];
        while (Assets.Load<AudioClip>($"{Folder}{name}_{takes.Count + 1}") is { } take)
        {
            takes.Add(take);
        }

        return [.. takes];
    }

    internal static Recipe Sound(string name, params Layer[] layers)
    {
        var recipe = new Recipe(name, layers);
        Assets.Register(Folder + name, recipe.ToClip, keep: true);
        return recipe;
    }

    /// <summary>Registers one take for each pitch factor.</summary>
    internal static void Varied(string name, float[] pitches, Action<string, float> register)
    {
        for (int i = 0; i < pitches.Length; i++)
        {
            register($"{name}_{i + 1}", pitches[i]);
        }
    }

    internal static void Music(string name, Func<Song> compose) => Assets.Register(Folder + name, () => compose().ToClip(name), keep: true);
}
