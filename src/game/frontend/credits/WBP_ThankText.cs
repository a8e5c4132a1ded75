using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.Frontend;

/// <summary>A line of the credits with room for three names.</summary>
public sealed class WBP_ThankText : Component
{
    public const int Capacity = 3;

    public int cnt;

    public bool CanAddNewText() => cnt < Capacity;

    public void AddText(string name)
    {
        if (!CanAddNewText())
            return;

        cnt++;
        SceneObject.Find($"HB/Text{cnt}")?.Get<Label>()?.Text = name;
    }
}
