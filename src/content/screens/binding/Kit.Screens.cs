using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Content.Screens;

// The words that make a tree of widgets a screen, and that say which context its paths start at.
public static partial class Kit
{
    /// <summary>For a content pack: the path is the one that the screen manager is asked to open.</summary>
    public static void RegisterScreen(string path, Func<SceneObject> build) => Assets.RegisterTemplate(UIManager.Folder + path, build);

    /// <summary>
    /// Makes a box that fills the window a screen for the stack: it can be covered, and keeps the pointer from what lies beneath.
    /// </summary>
    /// <param name="context">The context's name in the data tree; null for a screen without one.</param>
    public static SceneObject AsScreen(this SceneObject root, string? context, UIBase script, bool blocksPointer = true) =>
        root.With(RootNamed(context), blocksPointer ? new PointerBlocker() : null, script).Grouped();

    /// <summary>Makes it a screen that covers nothing and lets the pointer through. Open it with the typed open.</summary>
    public static SceneObject AsOverlay(this SceneObject root, string? context, UIBase script)
    {
        script.addChildList = false;
        return root.AsScreen(context, script, blocksPointer: false);
    }

    /// <summary>Makes it a scripted part of a screen, named as its script, with a context of its own if one is given.</summary>
    public static SceneObject AsPanel(this SceneObject root, string? context, Component script) =>
        root.With(RootNamed(context), script).Named(script.GetType().Name);

    /// <summary>
    /// Paths below it, and those already written on it, start at a nested context or at the row that a reference points at.
    /// What is written after this word, and whether the object shows at all, still counts from outside.
    /// </summary>
    public static SceneObject In(this SceneObject target, string path)
    {
        foreach (var binding in target.GetAll<Binding>())
            binding.SkipsOwnRoot |= binding is IActiveBind;
        return target.WithoutRoot().With(new ContextFieldBinding { Path = path });
    }

    /// <summary>
    /// Its direct children are what the arrows and a gamepad move between, and the selection returns to them. An entry is
    /// selected as soon as the group opens, with every device, so that a player on the keyboard can act on it at once.
    /// </summary>
    public static SceneObject Focus(this SceneObject group) => group.With(new InputFocus { focusSelect = true });

    /// <summary>Adds any binding, keeping to the rule of <see cref="In"/>.</summary>
    public static SceneObject Bound(this SceneObject target, Binding binding)
    {
        binding.SkipsOwnRoot |= target.Get<BoundContextRoot>() != null;
        return target.With(binding);
    }

    private static ContextRoot? RootNamed(string? context) => context == null ? null : new ContextRoot { ContextName = context };

    private static SceneObject Grouped(this SceneObject target) => target.Get<CanvasGroup>() == null ? target.Alpha() : target;

    /// <summary>An object carries one root at most, so a second one goes on a box around it.</summary>
    private static SceneObject WithoutRoot(this SceneObject target) => target.Get<ContextRootInterface>() == null ? target : Box(target);

    private sealed class PointerBlocker : Component, IPointerListener;
}
