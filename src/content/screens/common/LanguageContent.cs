using Vorhaven.Engine;
using Vorhaven.Game.UI;

namespace Vorhaven.Content.Screens;

/// <summary>The localisation manager. No language needs a font of its own: glyphs fall back character by character.</summary>
public sealed class LanguageContent : IContentPack
{
    public void Register() => Assets.RegisterTemplate(I18N.TemplatePath, () => new SceneObject("I18N").With(new I18N()));
}
