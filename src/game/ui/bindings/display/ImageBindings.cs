using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.UI;

/// <summary>Shows the picture that a node holds. An empty value clears the image.</summary>
public class ImageBinding : BindingSingle
{
    public bool SetNativeSize;

    public sealed override void OnChange()
    {
        if (Node == null || Get<Image>() is not { } ui)
            return;

        if (Node.Value is null or "")
            ui.Picture = null;
        else if (PictureOf(Node.Value) is { } picture)
            ui.Picture = picture;

        if (SetNativeSize)
            ui.SetNativeSize();
    }

    public override string ToString() => "Image.sprite=" + DebugLabel;

    /// <summary>Null, after logging why, for a value that gives no picture.</summary>
    protected virtual Picture? PictureOf(object value)
    {
        if (value is not Picture)
            Log.Error(ToString());
        return value as Picture;
    }
}

/// <summary>Shows the picture that a node names.</summary>
public sealed class ImageNameBinding : ImageBinding
{
    private const string Folder = "Textures/UI/", Extension = ".PNG";

    /// <summary>The tables name "Textures/UI/X" as "X.PNG". Any other name is a resource path already.</summary>
    public static string ResourcePath(string name) =>
        name.EndsWith(Extension, StringComparison.Ordinal) ? Folder + name[..^Extension.Length] : name;

    protected override Picture? PictureOf(object value)
    {
        if (value is not string name)
        {
            Log.Error(ToString());
            return null;
        }

        var picture = Assets.Load<Picture>(ResourcePath(name));
        if (picture == null)
            Log.Error($"{Path} {ResourcePath(name)}");
        return picture;
    }
}

/// <summary>Shows one of two objects by a flag, which its button turns over.</summary>
public sealed class ImageToggleBinding : BindingSingle, ISubmitListener
{
    public Button? btn;
    public SceneObject? close, open;

    public void OnClick() => Node?.Value = !Node.ValueBool;

    // A button on the same object gets the submit itself.
    public void OnSubmit()
    {
        if (btn?.SceneObject != SceneObject)
            btn?.Click();
    }

    public override void OnChange()
    {
        if (Node == null)
            return;

        close?.SetActive(!Node.ValueBool);
        open?.SetActive(Node.ValueBool);
    }

    protected override void SetUp() => btn?.Clicked += OnClick;

    protected override void TearDown() => btn?.Clicked -= OnClick;
}
