using Vorhaven.Engine;

namespace Vorhaven.Game.Abilities;

/// <summary>How deep the tag hierarchy may grow. Queries take their depth from the caller.</summary>
public sealed class TagSystemConfig(int maxDepth = 10)
{
    static TagSystemConfig() => ProcessState.OnReset(() => MaxDepth = 0);

    public static int MaxDepth { get; private set; }

    public void Init() => MaxDepth = maxDepth;
}
