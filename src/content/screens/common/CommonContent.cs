using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.UI;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>What the widgets ask for by path.</summary>
public sealed class CommonContent : IContentPack
{
    private static readonly Template SelectorDot = new("Dot", () => Icon(Symbols.Disc, 8));

    public void Register()
    {
        // No language needs a font of its own: glyphs fall back character by character.
        Assets.RegisterTemplate(I18N.TemplatePath, () => new SceneObject("I18N").With(new I18N()));
        Assets.RegisterTemplate(SelecterBinding.GridPath, () => Row(8, SelectorDot.Build()).Pin(Alignment.Bottom, y: 8).Floating());
    }
}
