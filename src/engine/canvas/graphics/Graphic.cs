using Vorhaven.Engine.Rendering;

namespace Vorhaven.Engine.Canvas;

/// <summary>Something drawn in a layout rectangle. An object has at most one; its children draw over it.</summary>
public abstract class Graphic : Widget
{
    /// <summary>A material's float from 0 to 1 that drains the graphic's colours.</summary>
    public const string GreyProperty = "_Grey";

    /// <summary>A material's colour that multiplies the graphic's.</summary>
    public const string TintProperty = "_BaseColor";

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplied with <see cref="Color"/>; a selectable sets it on its target.</summary>
    public Color StateTint { get; set; } = Color.White;

    /// <summary>Null is the default look.</summary>
    public Material? Material { get; set; }

    public bool Grey { get; set; }

    /// <summary>Stops the pointer from reaching what lies beneath. Selectables and other listeners catch it without this.</summary>
    public bool CatchesPointer
    {
        get;
        set
        {
            if (value && !field)
                LayoutRect.CatchersChanged();
            field = value;
        }
    }

    protected abstract void Paint(Painter painter, Rect area);

    internal void PaintWith(Painter painter, Rect area, float alpha)
    {
        var tint = Material == null ? StateTint : StateTint * Material.GetColor(TintProperty, Color.White);
        painter.Tint = tint with { A = tint.A * alpha };
        painter.Grey = Grey ? 1 : Material?.GetFloat(GreyProperty) ?? 0;
        Paint(painter, area);
    }
}
