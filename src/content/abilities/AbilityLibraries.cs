/*
 * Registers two recipes: attributes come from Attr.BuildLibrary, and tags from a factory that runs
 * TagSystemConfig.Init first, then fills a CommonTags table from TagTable.All and enables it
 * before returning it.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;

namespace Vorhaven.Content.Abilities;

/// <summary>The tables through which the game finds tags and attributes by name.</summary>
public sealed class AbilityLibraries : IContentPack
{
    public const string TagsPath = "AbilitySystem/CommonTags";
    public const string AttributesPath = "AbilitySystem/AttributesLibrary";

    public void Register()
    {
        Assets.Register(AttributesPath, Attr.BuildLibrary);
        Assets.Register(TagsPath, () =>
        {
            new TagSystemConfig().Init();
            var table = new CommonTags { Tags = [.. TagTable.All] };
            table.Enable();
            return table;
        });
    }
}
