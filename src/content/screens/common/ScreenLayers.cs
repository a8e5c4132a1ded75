using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.UI;

namespace Vorhaven.Content.Screens;

public static class ScreenLayers
{
    /// <summary>The canvas with the screen manager and its layers, bottom to top.</summary>
    public static SceneObject Build() => new SceneObject("UIManager")
        .With(new CanvasRoot(), new UIManager())
        .With(Layer(UIManager.OtherLayer), Layer(UIManager.MainLayer), Layer(UIManager.TopLayer));

    private static SceneObject Layer(string name) => Kit.Node(name, new SafeAreaAdjuster());
}
