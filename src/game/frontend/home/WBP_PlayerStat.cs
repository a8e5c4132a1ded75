/*
 * Fills the bound list with statistics under group headings and refreshes the play time each
 * second. OnOpen builds the list with Refresh and starts a repeating timer on Refresh2; OnClose
 * stops the timer and empties the list. Headings, gaps and statistics all enter the list through
 * Add, each with its own template.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>Lists the player's statistics by group, and keeps the play time ticking.</summary>
public class WBP_PlayerStat : UIBase
{
    public const string Path = "Home/PlayerStat/WBP_PlayerStat";

    private const float GapAboveHeading = 40, GapBelowHeading = 10;
    private const float CloseDelay = 0.1f;

    public Template uiItem = null!, uiGroup = null!, uiSpace = null!;

    private FTimerHandle? timer;
    private string Group = "";
    private TWBP_PlayerStat.TItem? itemTotalPlayTime;

    private static TArray<TWBP_PlayerStat.TItem> List => Data.WBP_PlayerStat.List;

    private static UVHPlayerStatsSubSystem Statistics => UVHPlayerStatsSubSystem.Instance;

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        UiEvents.Selected = null;
        BindEvent(Data.WBP_PlayerStat.ReturnBtn, Close);
        Refresh();
        timer = TimerManager.SetTimer(Refresh2, 1, true);
        // A and B close through a short delay, while the return button closes directly.
        BindInput(EIconStyle.A, _ => ToClose());
        BindInput(EIconStyle.B, _ => ToClose());
    }

    public override void OnClose()
    {
        base.OnClose();
        TimerManager.ClearTimer(ref timer);
        List.Count = 0;
    }

    public void Refresh()
    {
        Statistics.UpdateTimerValues();
        List.Count = 0;
        // Left at its last value, a rebuild of a table with a single group would lose the heading.
        Group = "";
        foreach (var row in ConfigManager.Instance.PlayerStatTable.list)
        {
            // Compares with the previous row only, so a group's rows must be adjacent in the table
            // or its heading repeats.
            if (row.Group != Group)
            {
                Group = row.Group;
                AddGroupName();
            }

            var entry = Add(uiItem, row.Name, Statistics.GetValueText(row.Key));
            if (row.Key == PlayerStatKeys.TotalPlayTime)
                itemTotalPlayTime = entry;
        }
    }

    /// <summary>
    /// Rewrites the one entry kept by Refresh instead of rebuilding the list. Without a play time
    /// row there is no entry and nothing is written.
    /// </summary>
    public void Refresh2()
    {
        Statistics.UpdateTimerValues();
        itemTotalPlayTime?.Text.Value = Statistics.GetValueText(PlayerStatKeys.TotalPlayTime);
    }

    public void AddGroupName()
    {
        AddSpace(GapAboveHeading);
        Add(uiGroup, ConfigManager.Instance.PlayerStatGroupTable[Group].Name);
        AddSpace(GapBelowHeading);
    }

    public void AddSpace(float SpaceHeight) => Add(uiSpace).size.Value = new Vector2(0, SpaceHeight);

    public void ToClose() => TimerManager.Delay(CloseDelay, Close);

    private static TWBP_PlayerStat.TItem Add(Template look, string nameKey = "", string value = "")
    {
        var entry = List.Gen();
        entry.Name.Value = Util.Translate(nameKey);
        entry.Text.Value = value;
        List.Add(entry, look);
        return entry;
    }
}
