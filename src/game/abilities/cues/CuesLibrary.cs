/*
 * Keeps static maps from tags and names to cues, and plays or removes cues through them. Enable
 * refills both maps from one library's list; GameplayCueManager then looks up each request there,
 * passes actor and parameters on to the cue, and logs an error when nothing is found.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>An entry of the cue library; its name is that of its cue's tag.</summary>
public sealed class GameplayTagsWithCue(GameplayCue? cue)
{
    public GameplayCue? cue = cue;
    /// <summary>
    /// Taken once at construction, so a tag given to the cue later does not change the name it is
    /// registered under.
    /// </summary>
    public string name = cue?.tag?.Name ?? "";
}

/// <summary>Binds cues to tags and names. The library enabled last answers every lookup.</summary>
public sealed class CuesLibrary
{
    private static readonly Dictionary<TagSO, GameplayCue> cuesByTag = [];
    private static readonly Dictionary<string, GameplayCue> cuesByName = [];

    /// <summary>
    /// Registered before the first use of the type, so that a process reset drops the cues these
    /// static maps would otherwise keep.
    /// </summary>
    static CuesLibrary() => ProcessState.OnReset(Forget);

    public List<GameplayTagsWithCue> cuesLibrary = [];

    /// <summary>
    /// The null test is needed because a dictionary lookup throws on a null key.
    /// </summary>
    public static GameplayCue? GetCues(TagSO? tag) => tag == null ? null : cuesByTag.GetValueOrDefault(tag);

    public static GameplayCue? GetCues(string name) => cuesByName.GetValueOrDefault(name);

    public void Enable()
    {
        // Clearing first makes this library replace the previous one instead of merging with it.
        Forget();
        foreach (var entry in cuesLibrary)
        {
            if (entry.cue is not { } cue)
                continue;
            // On a duplicate the earlier entry stays and the later one is only logged. A cue
            // without a tag is left out of this map but still goes into the one by name.
            if (cue.tag != null && !cuesByTag.TryAdd(cue.tag, cue))
                Log.Error("CuesLibrary: Duplicate tag found: " + cue.tag.Name);
            if (!cuesByName.TryAdd(entry.name, cue))
                Log.Error("CuesLibrary: Duplicate name found: " + entry.name);
        }
    }

    private static void Forget()
    {
        cuesByTag.Clear();
        cuesByName.Clear();
    }
}

/// <summary>How gameplay asks for a cue.</summary>
public static class GameplayCueManager
{
    public static void ExecuteGameplayCueOnActor(AActor? actor, TagSO? tag, FGameplayCueParameters Parameters = default) =>
        Execute(CuesLibrary.GetCues(tag), tag?.Name, actor, Parameters);

    public static void ExecuteGameplayCueOnActor(AActor? actor, string name, FGameplayCueParameters Parameters = default) =>
        Execute(CuesLibrary.GetCues(name), name, actor, Parameters);

    public static void RemoveGameplayCueOnActor(AActor? actor, TagSO? tag)
    {
        if (CuesLibrary.GetCues(tag) is { } cue)
            cue.OnRemove(actor);
        else
            Log.Error("RemoveGameplayCueOnActor not find tag: " + tag);
    }

    /// <summary>
    /// The name serves only the error message. The actor is passed on even when null, so each cue
    /// must handle that itself.
    /// </summary>
    private static void Execute(GameplayCue? cue, string? name, AActor? actor, FGameplayCueParameters parameters)
    {
        if (cue != null)
            cue.OnExecute(actor, parameters);
        else
            Log.Error("ExecuteGameplayCueOnActor not find tag: " + name);
    }
}
