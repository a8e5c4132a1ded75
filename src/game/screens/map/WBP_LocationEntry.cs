/*
 * Draws the marker of one level on the map. Fill looks up the name, open state, missions and
 * progress through Map, and UpdateImage turns the open and selected flags into pictures. The
 * language subscription that Fill makes ends when the marker is disabled.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>The marker of one level.</summary>
public class WBP_LocationEntry : MapEntry
{
    public Picture Lock = null!;
    public SceneObject Overlay = null!, MainMissionTag = null!, MainMissionTag2 = null!;

    public override void UpdateImage()
    {
        Overlay.SetActive(bOpen);
        img.Picture = bOpen ? Selected : Lock;
        // A locked level shows its picture even when not selected, so the lock stays visible; an
        // open one shows it only while selected.
        img.SceneObject.SetActive(bSelect || !bOpen);
        Arrow.SetActive(bSelect);
    }

    public void UpdateMainMission()
    {
        var record = Map.GetLevelData(area, index);
        MainMissionTag.SetActive(record.CompleteMainMission);
        MainMissionTag2.SetActive(record.CompleteMainMission2);
    }

    public void I18N_OnLanguageChanged(LanguageCode newLanguage) => ShowName();

    protected override void Fill(int number)
    {
        // Numbers count from one and lookups from zero: 3 becomes index 2, and ShowName prints
        // "3." again.
        index = number - 1;
        ShowName();
        bOpen = Map.IsOpened(area, index);
        UpdateMainMission();
        progress.Value = Map.GetLevelProgress(area, index);
        WBP_Dot.SetActive(bOpen && !Map.IsPreviewed(area, index) && index == Map.NextIndex(area));
        I18N.OnLanguageChanged += I18N_OnLanguageChanged;
    }

    protected override void OnDisabled()
    {
        I18N.OnLanguageChanged -= I18N_OnLanguageChanged;
        base.OnDisabled();
    }

    private void ShowName() => text.Text = $"{index + 1}.{UBPFL_Text.GetLevelName(area, index, false)}";
}
