using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.UI;

namespace Vorhaven.Content.Screens;

// The words that depend on a condition. "If" reads one node, a flag or a number above 0; "When" takes an expression over v0, v1...
public static partial class Kit
{
    private static readonly Material Greyed = new Material("Greyed").With(Graphic.GreyProperty, 1);

    /// <summary>An object takes one condition: combine several with <see cref="ShowWhen"/>.</summary>
    public static SceneObject ShowIf(this SceneObject target, string path, double above = 0) =>
        target.Shown(new ActiveBinding { Path = path, CheckType = BoolCheckType.Greater, CheckValue = above });

    public static SceneObject HideIf(this SceneObject target, string path) =>
        target.Shown(new ActiveBinding { Path = path, CheckType = BoolCheckType.Greater, Invert = true });

    /// <summary>Shown while a text is not empty.</summary>
    public static SceneObject ShowIfText(this SceneObject target, string path) =>
        target.Shown(new ActiveBinding { Path = path, CheckType = BoolCheckType.Empty, Invert = true });

    public static SceneObject HideIfText(this SceneObject target, string path) =>
        target.Shown(new ActiveBinding { Path = path, CheckType = BoolCheckType.Empty });

    public static SceneObject ShowWhen(this SceneObject target, string expression, params string[] paths) =>
        target.Shown(new ActiveExpressionBindings { Paths = paths, Expression = expression });

    /// <summary>Shows the one child whose index is the node's value.</summary>
    public static SceneObject Pages(string path, params SceneObject[] pages) =>
        Box([.. pages.Select(page => page.Inactive())]).Bound(new PageBinding { Path = path }).Named("Pages");

    public static SceneObject EnabledIf(this SceneObject target, string path) =>
        target.BindProperty<Selectable>(nameof(Selectable.Interactable), path);

    public static SceneObject EnabledWhen(this SceneObject target, string expression, params string[] paths) =>
        target.Compute<Selectable>(nameof(Selectable.Interactable), expression, paths);

    /// <summary>A button or card wears the look of the current choice.</summary>
    public static SceneObject MarkedIf(this SceneObject target, string path) =>
        target.BindProperty<SkinnedControl>(nameof(SkinnedControl.Marked), path);

    public static SceneObject MarkedWhen(this SceneObject target, string expression, params string[] paths) =>
        target.Compute<SkinnedControl>(nameof(SkinnedControl.Marked), expression, paths);

    /// <summary>Drains the colour from its pictures and plates.</summary>
    public static SceneObject GreyIf(this SceneObject target, string path, bool invert = false) =>
        target.Bound(new MaterialBinding { Path = path, CheckType = BoolCheckType.Greater, Invert = invert, mat = Greyed });

    /// <summary>Fades it while a flag is set.</summary>
    public static SceneObject DimIf(this SceneObject target, string path, float alpha = 0.45f) =>
        target.Grouped().Compute<CanvasGroup>(nameof(CanvasGroup.Alpha), $"Convert.ToBoolean(v0) ? {alpha:0.0##} : 1.0", path);

    /// <summary>Plays one set of animations when the condition comes to hold and one when it ends, and one of them when shown.</summary>
    public static SceneObject PlaysIf(this SceneObject target, string path, UiTween[] then, UiTween[]? otherwise = null) =>
        target.Plays(new MotionBinding
        {
            Path = path, CheckType = BoolCheckType.Greater, Motion0 = [.. then], Motion1 = [.. otherwise ?? []],
        });

    private static SceneObject Plays(this SceneObject target, MotionBinding motion) =>
        target.Grouped().With([.. motion.Motion0, .. motion.Motion1]).Bound(motion);

    private static SceneObject Shown(this SceneObject target, Binding condition) => target.Get<IActiveBind>() == null
        ? target.Bound(condition)
        : throw new InvalidOperationException($"{target.Path} has two conditions for being shown, which would fight.");
}
