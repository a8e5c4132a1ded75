/*
 * Records the calls a component receives, so that tests can check their order as plain text. Each
 * hook passes its word to Note, which appends it behind the probe's name to a list that several
 * probes may share.
 */
using Vorhaven.Engine;

namespace Vorhaven.Tests.Scene;

/// <summary>Writes each of its hooks into a shared trace, and can act in one of them.</summary>
sealed class Probe(string name, List<string> trace) : Component
{
    public (string Hook, Action Act)? Reaction { get; init; }

    public bool Resting
    {
        set => RestsInFrame = value;
    }

    protected override void OnCreate() => Note("create");
    protected override void OnEnabled() => Note("enable");
    protected override void OnFirstFrame() => Note("first");
    protected override void OnFrame() => Note("frame");
    protected override void OnLateFrame() => Note("late");
    protected override void OnDisabled() => Note("disable");
    protected override void OnDestroyed() => Note("destroy");
    protected override void OnQuit() => Note("quit");
    protected override void OnFocusChanged(bool focused) => Note(focused ? "focus" : "blur");
    protected override void OnMessage(string message, object? argument) => Note($"{message}({argument})");

    /// <summary>
    /// The entry goes in before the reaction runs, so whatever the reaction sets off is traced
    /// after its cause. A reaction matches the noted text, so one for a message has to name its
    /// argument too, as in "Wave(2)".
    /// </summary>
    void Note(string hook)
    {
        trace.Add($"{name}.{hook}");
        if (Reaction?.Hook == hook) Reaction.Value.Act();
    }
}
