/*
 * Finds broken bindings, missing widgets and missing texts in a template that has not been
 * spawned. Problems starts Walk, which carries the current data context down the tree and hands
 * bindings to Examine. Examine resolves their paths, tries their expressions and, for a list,
 * sends the rows back into Walk with an element as context. Failures go through Expect into one
 * list that the whole walk shares, so the audit notes a problem and carries on. ScreenPreview uses
 * Inside as well, to fill a blank reference with an object of its type.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>
/// Follows every binding of a detached template through the shape of the data tree, hidden branches and list rows included.
/// At run time a wrong last name fails silently.
/// </summary>
public sealed class BindingAudit
{
    private readonly List<string> problems = [];

    public static List<string> Problems(SceneObject template)
    {
        var audit = new BindingAudit();
        audit.Walk(template, context: null, given: false);
        return audit.problems;
    }

    /// <summary>The context that a field root on this node would have.</summary>
    public static TObject? Inside(TObject? node) =>
        node as TTable ?? (node is not TArray && node?.GetType().GenericTypeArguments is [var target]
            ? (TObject?)Activator.CreateInstance(target)
            : null);

    /// <summary>
    /// An ArrayBinding with its own Data has one possible row. Without it, each Template that a
    /// field of the UINode above holds may become a row, so all of them are built. Other lists ask
    /// their RecyclingList. If nothing is found the result is empty and Examine walks no rows.
    /// </summary>
    private static IEnumerable<SceneObject> RowsOf(ListBinding list) => list switch
    {
        ArrayBinding { Data: { } row } => [row.Build()],
        ArrayBinding => RowTemplatesOf(list.SceneObject.GetInParent<UINode>()).Select(row => row.Build()),
        _ => list.Get<RecyclingList>()?.GetTemplate(LoopListViewBinding.ItemName) is { } row ? [row] : [],
    };

    /// <summary>Where each element brings its own template, the screen's script holds the ones to choose from.</summary>
    private static IEnumerable<Template> RowTemplatesOf(UINode? script) =>
        script?.GetType().GetFields().Select(field => field.GetValue(script)).OfType<Template>() ?? [];

    /// <summary>
    /// Null means that the binding asks for no widget, and Examine then skips the check.
    /// </summary>
    private static Type? WidgetNeededBy(Binding binding) => binding switch
    {
        TextBinding or TextBindings or TextExpressionBindings or LanguageBindings => typeof(Label),
        ImageBinding => typeof(Image),
        SliderBinding => typeof(Slider),
        ToggleBinding => typeof(Toggle),
        InputFieldBinding => typeof(InputField),
        LoopListViewBinding => typeof(RecyclingList),
        EventBinding { Type: E_EventType.ButtonClick } => typeof(Button),
        _ => null,
    };

    private static string[] KeysOf(Component component) => component switch
    {
        I18NText when component.Get<Label>() is { } label => [label.Text],
        LanguageBindings { ChangeWord: false } text => [text.WordID],
        CaseString cases when (cases.target ?? cases.SceneObject).Get<I18NText>() != null => cases.values,
        SelecterBinding selector when selector.text?.Get<I18NText>() != null => selector.options,
        _ => [],
    };

    /// <param name="given">The context is a list's element, which a root without a name takes.</param>
    private void Walk(SceneObject at, TObject? context, bool given)
    {
        // A BoundContextRoot looks up its own path in the context from above, and so do bindings
        // that skip the root on their own object. The incoming context therefore has to be kept
        // before the switch replaces it.
        var outer = context;
        // A named or bound root replaces the context. Another root ends the walk here, unless a
        // list's element was given: then no case matches and the element stays the context. An
        // object without a root matches none either and passes the context on.
        switch (at.Get<ContextRootInterface>())
        {
            case ContextRoot { ContextName: not "" } root:
                context = ContextRoot.Resolve(root.ContextName);
                Expect(context != null, at, $"there is no context \"{root.ContextName}\"");
                break;
            case BoundContextRoot root:
                context = Inside(Resolve(root, root.paths[0], outer));
                Expect(context != null, at, $"\"{root.Path}\" is neither a context nor a reference");
                break;
            case not null when !given:
                // Code gives this root its context, so nothing is known of the paths below it.
                return;
        }

        foreach (var component in at.Components)
        {
            // A BoundContextRoot is a binding too, but the switch has already resolved its path;
            // examining it again would report a missing node twice.
            if (component is Binding binding and not BoundContextRoot)
                Examine(binding, binding.SkipsOwnRoot ? outer : context);
            foreach (string key in KeysOf(component))
                Expect(I18N.instance.HasText(key), at, $"there is no text \"{key}\"");
        }

        // The element serves only the first root on each way down. If that root has another
        // nameless one below it, the lower one is reached with given false and its branch is left
        // out.
        foreach (var child in at.Children)
            Walk(child, context, given && at.Get<ContextRootInterface>() == null);
    }

    private void Examine(Binding binding, TObject? context)
    {
        var at = binding.SceneObject;
        var nodes = binding.paths.ConvertAll(path => Resolve(binding, path, context));
        if (WidgetNeededBy(binding) is { } widget)
            Expect(at.Components.Any(widget.IsInstanceOfType), at, $"its {binding.GetType().Name} has no {widget.Name}");
        if (((binding as PropertyBinding)?.Member ?? (binding as PropertyExpressionBindings)?.Member) is { } member)
            Expect(member.MemberType != null, at, "the bound property does not exist");
        // Resolve has already reported the missing nodes, and the checks below need real ones.
        if (nodes.Contains(null))
            return;

        if (binding is ExpressionBinding { Expression: not Expression.Identity } computed)
            TryExpression(computed, nodes);
        if (binding is not ListBinding list)
            return;

        Expect(nodes[0] is TArray, at, $"\"{list.Path}\" is not a list");
        // A row is built apart from the screen, so it is named after the list's path to let
        // problems inside it show where they belong.
        foreach (var row in nodes[0] is TArray ? RowsOf(list) : [])
            Walk(row.Named($"{at.Path}/{row.Name}"), ((TArray)nodes[0]!).Gen(), given: true);
    }

    private void TryExpression(ExpressionBinding binding, List<TObject?> nodes)
    {
        // Only typed leaves say what they will hold.
        if (!nodes.TrueForAll(node => node is TBool or TNumber or TString))
            return;

        try
        {
            var expression = new Expression();
            expression.LoadExpression(binding.Expression);
            expression.Evaluate(nodes);
        }
        catch (DivideByZeroException)
        {
            // The blank values are to blame, not the expression.
        }
        catch (Exception error)
        {
            Expect(false, binding.SceneObject, $"\"{binding.Expression}\" fails: {error.Message}");
        }
    }

    private TObject? Resolve(Binding binding, BindPath path, TObject? context)
    {
        if (path.FromTree)
            context = Data.data;
        else if (path.ContextRoot is ContextRoot named)
            context = ContextRoot.Resolve(named.ContextName);

        // Once a name is missing, null is carried to the end of the path. The message names the
        // context where the path began, not the step that broke it.
        var node = path.PList.Aggregate(context, (parent, name) => parent?.Get(name));
        Expect(node != null, binding.SceneObject, $"\"{path}\" is not in {context?.GetType().Name ?? "any context"}");
        return node;
    }

    private void Expect(bool condition, SceneObject at, string problem)
    {
        if (!condition)
            problems.Add($"{at.Path}: {problem}");
    }
}
