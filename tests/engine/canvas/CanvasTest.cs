/*
 * Spawns a canvas for each test and drives it as a player would, feeding the pointer, buttons and
 * keys to DeviceFeed and then stepping the world so that the widgets respond.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;

namespace Vorhaven.Tests.Canvas;

/// <summary>A world with one canvas, on which a unit is a pixel.</summary>
public abstract class CanvasTest : WorldTest
{
    protected CanvasTest() => Root = new SceneObject("Canvas").With(new CanvasRoot()).Spawn();

    protected SceneObject Root { get; }

    protected static SceneObject Node(params Component[] components) => new SceneObject("Node").With(components);

    protected static void Click(Widget widget)
    {
        DeviceFeed.Pointer = widget.Rect.ScreenBounds.Center;
        DeviceFeed.Tap(MouseButton.Left);
        Step(2);
    }

    protected static void Press(Key key)
    {
        DeviceFeed.Tap(key);
        Step(2);
    }

    protected static void Drag(Vector2 from, Vector2 to)
    {
        DeviceFeed.Pointer = from;
        DeviceFeed.Set(MouseButton.Left, true);
        // The press needs a frame of its own at the starting point, or it would be seen only at
        // the end point. The pointer then rests for a second before the release.
        Step();
        DeviceFeed.Pointer = to;
        Run(1);
        DeviceFeed.Set(MouseButton.Left, false);
        Step();
    }

    /// <summary>Spawns a component in a rectangle measured from its parent's bottom left corner.</summary>
    protected T Put<T>(T component, float x, float y, float width, float height, SceneObject? parent = null) where T : Component
    {
        var rect = new LayoutRect { Width = width, Height = height };
        // Pinned before it is spawned, so that the component wakes in its final place.
        rect.Pin(Alignment.BottomLeft, new Vector2(x, y));
        Node(rect, component).Spawn(parent ?? Root);
        return component;
    }
}
