/*
 * Restyles the particle emitters of an effect whose visible part, the object's first child, may
 * not exist yet. A style index recolours every listed path that has a colour for it, while the
 * setters change one emitter through a small command. Without a child, the index is only
 * remembered and commands queue; OnSetLod, called directly or by message, then applies both. Paths
 * are looked up on each use, so no emitter reference is kept.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Game.Framework;

/// <summary>An emitter's path below an effect's first child, with its colour in each style.</summary>
public readonly record struct TPath(string path, params Color[] color)
{
    public int type { get; init; }
}

/// <summary>Restyles the emitters of an effect. Changes that come before its visible part has been made wait for it.</summary>
public class ChangeStyle : Component
{
    private readonly List<TCmd> cmdList = [];

    public List<TPath> paths = [];
    public int CurIndex;
    public Action? OnSetLodAction;

    private enum Change
    {
        Color,
        Length,
        Velocity,
    }

    public void OnChangeStyle(int index)
    {
        // Kept even when nothing can be coloured yet, because OnSetLod reapplies it.
        CurIndex = index;
        for (int i = 0; i < paths.Count; i++)
        {
            if (index >= 0 && index < paths[i].color.Length)
                GetParticleSystem(i)?.Color = paths[i].color[index];
        }
    }

    public void SetColor(int pathIdx, Color color) => Apply(new TCmd(pathIdx, Change.Color, color: color));

    public void SetLength(int pathIdx, float length) => Apply(new TCmd(pathIdx, Change.Length, length));

    public void SetVelocity(int pathIdx, Vector3 vel) => Apply(new TCmd(pathIdx, Change.Velocity, velocity: vel));

    public ParticleEmitter? GetParticleSystem(int pathIdx) =>
        SceneObject.Children.Count > 0 && pathIdx >= 0 && pathIdx < paths.Count
            ? SceneObject.Children[0].Find(paths[pathIdx].path)?.Get<ParticleEmitter>()
            : null;

    public void OnSetLod()
    {
        // The style goes first, so that a queued SetColor overrides the style's colour; the
        // commands then run in the order they were made.
        OnChangeStyle(CurIndex);
        foreach (var command in cmdList)
            Execute(command);
        cmdList.Clear();
        OnSetLodAction?.Invoke();
    }

    protected override void OnMessage(string message, object? argument)
    {
        if (message == nameof(OnSetLod))
            OnSetLod();
        else if (message == nameof(OnChangeStyle) && argument is int index)
            OnChangeStyle(index);
    }

    private void Apply(TCmd command)
    {
        if (SceneObject.Children.Count == 0)
            cmdList.Add(command);
        else
            Execute(command);
    }

    private void Execute(TCmd command)
    {
        // A bad index or a path that finds no emitter drops the command: once a child exists,
        // nothing is queued for a retry.
        if (GetParticleSystem(command.pathIdx) is not { } emitter)
            return;
        switch (command.type)
        {
            case Change.Color:
                emitter.Color = command.color;
                break;
            case Change.Length:
                emitter.Length = command.value;
                break;
            case Change.Velocity:
                emitter.Velocity = command.velocity;
                break;
        }
    }

    private readonly record struct TCmd(int pathIdx, Change type, float value = 0, Color color = default, Vector3 velocity = default);
}
