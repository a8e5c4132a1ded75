using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Game.UI;

public enum EPlatform { Switch, NotSwitch, Mobile, NotMobile }

/// <summary>Shows an object only on some platforms. A desktop is neither a console nor a phone.</summary>
public sealed class ActivePlatform : Component
{
    public EPlatform active;
    public SceneObject? target;

    protected override void OnEnabled() => (target ?? SceneObject).SetActive(active is EPlatform.NotSwitch or EPlatform.NotMobile);
}

/// <summary>Grows its object in, in game time, whenever it is enabled.</summary>
public sealed class TweenZoom : Component
{
    private const float StartScale = 0.0001f;

    public Vector3 from = Vector3.Zero, to = Vector3.One;
    public float Duration = 2;
    public Ease ease = Ease.OutSine;

    private Tween? zoom;

    protected override void OnEnabled()
    {
        SceneObject.LocalScale = from == Vector3.Zero ? new Vector3(StartScale) : from;
        zoom = Tween.To(from, to, Duration, scale => SceneObject.LocalScale = scale).Eased(ease);
    }

    protected override void OnDisabled() => zoom?.Kill();
}

/// <summary>An image whose top edge is pushed to the right.</summary>
public sealed class ShapeImage : Image
{
    public float offset
    {
        get => Slant;
        set => Slant = value;
    }
}

/// <summary>Gives its label a material of its own with a face texture.</summary>
public sealed class FontFace : Component
{
    public Picture? faceTex;

    protected override void OnCreate()
    {
        if (Get<Label>() is not { } label)
            return;

        label.Material = label.Material?.Copy() ?? new Material();
        label.Material.SetTexture("_FaceTex", faceTex);
    }
}
