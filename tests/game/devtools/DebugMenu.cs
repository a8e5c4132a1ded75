/*
 * Finds entries of the immediate interface by their exact text and clicks them through the
 * simulated pointer, running a few frames after each click so that the next caption is looked up
 * in the updated interface.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;

namespace Vorhaven.Tests.DevTools;

/// <summary>Reads and clicks the immediate interface.</summary>
internal static class DebugMenu
{
    public static HashSet<string> Texts => [.. ImmediateUi.Shown.Select(item => item.Text)];

    public static void Click(params string[] captions)
    {
        foreach (string caption in captions)
        {
            // Of several entries with the same text the last shown is clicked; a text that is not
            // shown throws.
            DeviceFeed.Pointer = ImmediateUi.Shown.Last(item => item.Text == caption).Bounds.Center;
            DeviceFeed.Tap(MouseButton.Left);
            for (int frame = 0; frame < 3; frame++)
                GameLoop.Step(1f / 60);
        }
    }
}
