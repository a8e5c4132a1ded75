using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.UI;

public sealed class CaseColor : CaseBase<Color>
{
    public CaseColor() => values = [Color.White];

    public override void DoValue(Color v) => TargetObject.Get<Graphic>()?.Color = v;
}

/// <summary>Sets the value of a slider, scroll bar or dropdown.</summary>
public sealed class CaseNumber : CaseBase<float>
{
    public override void DoValue(float v)
    {
        TargetObject.Get<Slider>()?.Value = v;
        TargetObject.Get<ScrollBar>()?.Value = v;
        TargetObject.Get<Dropdown>()?.Value = Convert.ToInt32(v);
    }
}

public sealed class CaseSprite : CaseBase<Picture?>
{
    public bool SetNativeSize;

    public override void DoValue(Picture? v)
    {
        var image = TargetObject.Get<Image>();
        image?.Picture = v;
        if (SetNativeSize)
            image?.SetNativeSize();
    }
}

/// <summary>Sets a label's text, or its key if the label is a translated one.</summary>
public sealed class CaseString : CaseBase<string>
{
    public override void DoValue(string v) => I18NText.Show(TargetObject.Get<Label>(), v);
}

/// <summary>Acts only through an action.</summary>
public sealed class CaseVector3 : CaseBase<Vector3>;
