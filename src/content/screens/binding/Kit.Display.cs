using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.UI;

namespace Vorhaven.Content.Screens;

// The words that show data. A path counts from the nearest context; with a leading slash, from the top of the data tree.
public static partial class Kit
{
    /// <summary>
    /// Shows a node in whatever the object is: a label, an icon (by picture name), a bar, a slider, a checkbox, a switch or a
    /// text field, the controls both ways. On a button or a tag it is the text.
    /// </summary>
    /// <param name="format">For a label: a composite format such as "{0:N0}".</param>
    public static SceneObject Bind(this SceneObject target, string path, string format = "") =>
        target.Components.FirstOrDefault(part => part is Slider or InputField or Image or Toggle { JoinsGroupAbove: false }) switch
        {
            Slider => target.Bound(new SliderBinding { Path = path }),
            InputField => target.Bound(new InputFieldBinding { Path = path }),
            Image => target.Bound(new ImageNameBinding { Path = path }),
            Toggle => target.Bound(new ToggleBinding { Path = path, CheckType = BoolCheckType.Bool }),
            _ => target.OnLabel(new TextBinding { Path = path, Format = format }),
        };

    /// <summary>Several nodes in one format that is the same in every language, such as "{0}/{1}".</summary>
    public static SceneObject BindFormat(this SceneObject target, string format, params string[] paths) =>
        target.OnLabel(new TextBindings { Paths = paths, Format = format });

    /// <summary>The node holds a translation key; further nodes fill its placeholders.</summary>
    public static SceneObject BindKey(this SceneObject target, params string[] paths) =>
        target.OnLabel(new LanguageBindings { Paths = paths });

    /// <summary>The node's value goes into the {0} of a translated text.</summary>
    public static SceneObject BindInto(this SceneObject target, string key, string path) =>
        target.OnLabel(new LanguageBindings { Paths = [path], WordID = key, ChangeWord = false });

    public static SceneObject BindAlpha(this SceneObject target, string path) =>
        target.Grouped().BindProperty<CanvasGroup>(nameof(CanvasGroup.Alpha), path);

    /// <summary>The share of an image that is drawn, from 0 to 1: a cooldown's sweep.</summary>
    public static SceneObject BindFill(this SceneObject target, string path, FillMode mode = FillMode.FromLeft) =>
        target.Set<Image>(image => image.Fill = mode).BindProperty<Image>(nameof(Image.FillAmount), path);

    /// <summary>The node holds a colour.</summary>
    public static SceneObject BindTint(this SceneObject target, string path) => target.BindProperty<Graphic>(nameof(Graphic.Color), path);

    /// <summary>Writes a node into a member of the first component of a kind on the object or below it.</summary>
    public static SceneObject BindProperty<T>(this SceneObject target, string member, string path) where T : Component =>
        target.Bound(new PropertyBinding { Path = path, Target = target.Part<T>(), PropertyPath = member });

    /// <summary>Writes the result of an expression there.</summary>
    public static SceneObject Compute<T>(this SceneObject target, string member, string expression, params string[] paths)
        where T : Component =>
        target.Bound(new PropertyExpressionBindings
        {
            Paths = paths, Expression = expression, Target = target.Part<T>(), PropertyPath = member,
        });

    /// <summary>Takes the colour whose index is the node's value; a flag is 0 or 1. The last also serves any other value.</summary>
    public static SceneObject TintBy(this SceneObject target, string path, params Color[] colors) =>
        target.ByCase(path, new CaseColor { values = colors, target = target.Part<Graphic>().SceneObject });

    /// <summary>As <see cref="TintBy"/>, for any colour of any component: a plate's border or glow.</summary>
    public static SceneObject ColorBy<T>(this SceneObject target, string member, string path, params Color[] colors) where T : Component
    {
        var action = target.Add(new ActionProperty { Target = target.Part<T>(), PropertyPath = member });
        return target.ByCase(path, new CaseColor { values = colors, action = action });
    }

    /// <summary>As <see cref="TintBy"/>, with translation keys.</summary>
    public static SceneObject TextBy(this SceneObject target, string path, params string[] keys)
    {
        var label = target.Part<Label>().SceneObject;
        label.GetOrAdd<I18NText>();
        return target.ByCase(path, new CaseString { values = keys, target = label });
    }

    /// <summary>As <see cref="TintBy"/>, with pictures.</summary>
    public static SceneObject PictureBy(this SceneObject target, string path, params Picture?[] pictures) =>
        target.ByCase(path, new CaseSprite { values = pictures, target = target.Part<Image>().SceneObject });

    /// <summary>Takes a warning colour while a number is above a limit, and its own otherwise.</summary>
    public static SceneObject TintAbove(this SceneObject target, string path, double limit, Color warning) =>
        target.With(new CaseColor { Case = [0, 1], values = [warning, target.Part<Graphic>().Color] })
            .Bound(new SwitchConditionBindings { Paths = [path], Conditions = [new(0, NumberCheckType.Greater, limit)] });

    private static SceneObject OnLabel(this SceneObject target, Binding binding)
    {
        target.Part<Label>().SceneObject.Bound(binding);
        return target;
    }

    private static SceneObject ByCase<T>(this SceneObject target, string path, CaseBase<T> cases)
    {
        (cases.Case, cases.bDefault) = ([.. Enumerable.Range(0, cases.values.Length)], true);
        if (target.Get<SwitchBinding>() is not { } existing)
            return target.With(cases).Bound(new SwitchBinding { Path = path });

        return existing.Path == path.TrimStart('/')
            ? target.With(cases)
            : throw new InvalidOperationException($"{target.Path} already switches by \"{existing.Path}\", and can follow one node only.");
    }
}
