using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>The button of one of an area's two endless runs.</summary>
public class WBP_EndlessEntry : MapEntry
{
    public Picture Normal = null!;
    public SceneObject ImageLocked = null!;

    public override void UpdateImage()
    {
        if (bSelect && !bOpen)
            return;
        img.Picture = bSelect ? Selected : Normal;
        Arrow.SetActive(bSelect);
    }

    /// <summary>Twenty steps of three minutes: -1 at the start and 0 after an hour.</summary>
    public void UpdateEndlessPlayedTimeProgessOfOneHour() =>
        progress.Value = ((float)Map.GetEndlessData(area, index).HighTime / 60 / 3 - 20) / 20;

    protected override void Fill(int number)
    {
        index = number;
        text.Text = UBPFL_Text.GetLevelName(area, index, false);
        bOpen = BPFL_Widget.CheckItemUnlock(area, "Endless");
        ImageLocked.SetActive(!bOpen);
        WBP_Dot.SetActive(bOpen && !Map.IsPreviewed(area, index));
        UpdateEndlessPlayedTimeProgessOfOneHour();
    }
}
