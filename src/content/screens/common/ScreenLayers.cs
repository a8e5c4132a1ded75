using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.UI;

namespace Vorhaven.Content.Screens;

public static class ScreenLayers
{
    /// <summary>The canvas with the screen manager and its layers, bottom to top.</summary>
    public static SceneObject Build() => new SceneObject("UIManager")
        .With(new CanvasRoot(), new UIManager())
        .With(new SceneObject(UIManager.OtherLayer), new SceneObject(UIManager.MainLayer), new SceneObject(UIManager.TopLayer));
}
