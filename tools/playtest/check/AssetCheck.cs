using Vorhaven.Content;
using Vorhaven.Engine;

namespace Vorhaven.Playtest;

/// <summary>Builds every asset and template, so that a recipe which requires a missing asset, tag, picture or sound fails here.</summary>
public sealed class AssetCheck : IContentCheck
{
    public IReadOnlyList<string> Paths { get; init; } = GameContent.Paths;

    public void Run(CheckReport report)
    {
        foreach (string path in Paths)
        {
            report.Examine(path, () =>
            {
                foreach (var asset in Assets.LoadAll(path))
                    (asset as Template)?.Build();
            });
        }
    }
}
