using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>Has the settings screen explain a control while it is selected or pointed at.</summary>
public sealed class GameSettingDesc : Component, ISelectionListener, IHoverListener
{
    /// <summary>A row of one of the four settings tables.</summary>
    public required string ID;

    static GameSettingDesc() => ProcessState.OnReset(() => lastID = null);

    public static string? lastID { get; private set; }

    public static void OnLanguage()
    {
        if (lastID is null)
            return;

        string tip = lastID switch
        {
            "ScalabilityLevel" => "SettingsDisplay,Quality_Tip",
            "Resolutions" => "SettingsDisplay,Resolutions_Tip",
            _ => "",
        };
        string description = ConfigManager.Instance.SettingsTable[lastID].Desc;
        Data.GameSetting.DescTxt.Value = $"{I18N.instance.getValue(description)}\n{I18N.instance.getValue(tip)}";
    }

    public void OnSelect()
    {
        lastID = ID;
        OnLanguage();
    }

    public void OnDeselect() { }

    // A row that scrolls under a resting pointer leaves the description with the row that the keys chose.
    public void OnPointerEnter(PointerEvent pointer)
    {
        if (pointer.Moved)
            OnSelect();
    }

    public void OnPointerExit(PointerEvent pointer) { }
}
