/*
 * Feeds one player's equipment display through the shared data in Info. Enabling fills the weapon,
 * skill and suit entries, subscribes to the hero's upgrade system and counts the upgrades;
 * disabling ends the subscription, and a change of language or skin runs both in turn. An upgrade
 * recounts levels and bits, while the airdrop and the bit cooldowns are polled each frame unless
 * the game is paused. Levels and tooltips both take their upgrades from the Upgrades method, by
 * tag.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>One player's weapon, armour, bits, skills and airdrop, with the upgrades of each in a tooltip.</summary>
public sealed partial class WBP_EquipmentInfo : UINode, IInputModuleChanged
{
    private const string WeaponTag = "MainWeapon", SuitTag = "Suit", EquipmentTag = "Equipment", BitsTag = "Bits", SkillTag = "Skill";

    public int PlayerIndex;
    public WBP_SkillIcon WBP_SkillDash = null!, WBP_SkillIcon = null!;
    public WBP_SkillIcon? WBP_SkillDash2, WBP_SkillIcon2;

    /// <summary>What only a player with a pointer sees, and what only one with a gamepad sees.</summary>
    public CanvasGroup? RightSimpleTouch, Left;

    /// <summary>
    /// The whole second last written, so that the text is formatted when it changes and not on each
    /// frame.
    /// </summary>
    private int? shownAirdropSeconds;

    public UUpgradeSystem? UpgradeSystem { get; private set; }

    private static TWBP_EquipmentInfo.TInfo Info => Data.WBP_EquipmentInfo.P1;

    private BP_HeroBase? Hero => BPFL_Player.GetPlayerByIndex(PlayerIndex);

    public bool CheckShow() => HudQueries.ShowsPlayer(PlayerIndex);

    public void UpdateWeaponName()
    {
        string weaponID = UEquipmentSystem.Instance.GetSelectedConfig(PlayerIndex).MainWeaponID;
        Info.WeaponNameTxt.Value = UWeaponSystem.Instance.GetWeapon(weaponID).GetName();
        BindTooltip(Info.WeaponPointerEnter, Info.WeaponPointerExit, WeaponTag, UWeaponSystem.Instance.GetCurrentID());
    }

    public void UpdateSkillIcon()
    {
        SetSkills(WBP_SkillDash, WBP_SkillIcon);
        if (WBP_SkillDash2 is not null && WBP_SkillIcon2 is not null)
            SetSkills(WBP_SkillDash2, WBP_SkillIcon2);
        BindTooltip(Info.SkillPointerEnter, Info.SkillPointerExit, SkillTag);
    }

    public void UpdateSuitIcon()
    {
        Info.ImageSuit.Value = $"Home/PowerArmor/Icon/T_{UPowerArmorSystem.Instance.GetCurrentID()}.PNG";
        BindTooltip(Info.SuitPointerEnter, Info.SuitPointerExit, SuitTag, EquipmentTag);
    }

    public void OnUpgrade()
    {
        // OnFirstFrame calls this even when OnEnabled found no hero or the widget is not to be
        // shown, and then there is no system to count from.
        if (UpgradeSystem is null)
            return;
        Info.Rank.Value = $"Lv.{Upgrades(WeaponTag).Count}";
        UpdateSuitLevel();
        UpdateBits();
    }

    public void UpdateSuitLevel()
    {
        // One number for three tags: 2 suit, 3 bit and 1 equipment upgrades read as 6.
        if (UpgradeSystem is not null)
            Info.SuitLevel.Value = Upgrades(SuitTag, BitsTag, EquipmentTag).Count;
    }

    public void UpdateAirdropInfo()
    {
        var hero = Hero;
        bool active = hero is { AC_AirdropSpawner_.Active: true };
        float seconds = hero?.AirdopTime ?? 0;
        // The cast drops the fraction, so 12.9 and 12.1 both stand for [12] and cause a single
        // write.
        if (active && (int)seconds != shownAirdropSeconds)
        {
            shownAirdropSeconds = (int)seconds;
            Info.AirdropTimeTxt.Value = $"[{shownAirdropSeconds}]";
        }

        // At most one of the two flags is up: the first from the start of the countdown through
        // zero, the second once the time is negative. Both are down while the spawner is inactive
        // or there is no hero.
        Raise(Info.AirdropShow1, active && seconds >= 0);
        Raise(Info.AirdropShow2, active && seconds < 0);
    }

    public void OnInputModuleChanged(bool gamepadModeActive)
    {
        RightSimpleTouch?.Alpha = gamepadModeActive ? 0 : 1;
        Left?.Alpha = gamepadModeActive ? 1 : 0;
    }

    public override void OnLanguageChanged(LanguageCode newLang) => Rebuild();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Info.TxtMainWeapon.Value = UBPFL_Tools.GetDisplayNameByID("MainWeapon");
        Info.TxtSuit.Value = UBPFL_Tools.GetDisplayNameByID("PowerArmor");
        Info.TxtBit.Value = UBPFL_Tools.GetDisplayNameByID("Bits");
        Info.BitInfo.Show.Value = false;

        // For a hidden second player or a missing hero UpgradeSystem stays null, which the level
        // and bit updates test for.
        if (CheckShow() && Hero is { } hero)
        {
            UpdateWeaponName();
            UpdateSkillIcon();
            UpdateSuitIcon();
            // Kept in the property so that OnDisabled unsubscribes from this same system, whatever
            // the hero lookup returns by then.
            UpgradeSystem = hero.UpgradeSystem;
            UpgradeSystem.OnUpgrade += OnUpgrade;
            OnUpgrade();
        }

        Info.ShowAction.Value = null;
        string airdrop = UBPFL_Text.GetDisplayName("Airdrop");
        Info.AirdropFinishTxt.Value = Util.FormatI18N("{Airdrop}已送达", "{Airdrop}", airdrop);
        Info.AirdropTxt.Value = Util.FormatI18N("{Airdrop}运送中", "{Airdrop}", airdrop);

        // Passes on whatever ShowAction holds at the moment of the press, not at the moment of
        // binding.
        BindEvent(Info.Action, null, static () => UInputAction.IA_Interactive.Invoke(Info.ShowAction.Value));
        BindEvent(Data.WBP_EquipmentInfo.OnLoadSkin, null, Rebuild);
        InputManager.Instance?.AddInputModuleChangedEvent(this);
        // Applies the present mode at once instead of waiting for the next change of device.
        OnInputModuleChanged(InputManager.GamepadModeActive);
    }

    // The hero opens the HUD before he gives the upgrade system his loadout's bit limit.
    protected override void OnFirstFrame() => OnUpgrade();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        InputManager.Instance?.RemoveInputModuleChangedEvent(this);
        // Without this, each Rebuild would add OnUpgrade once more and an upgrade would be counted
        // several times over.
        UpgradeSystem?.OnUpgrade -= OnUpgrade;
        UpgradeSystem = null;
    }

    protected override void OnFrame()
    {
        if (GameManager.Paused)
            return;
        UpdateAirdropInfo();
        TickBits(Time.Delta);
    }

    // Compared first, because a write boxes its value.
    private static void Raise(TBool flag, bool value)
    {
        if (flag.ValueBool != value)
            flag.Value = value;
    }

    private void Rebuild()
    {
        // The language can be changed from the pause menu while the hero stands at an item.
        object? itemInReach = Info.ShowAction.Value;
        // The order matters: OnDisabled drops the old subscription before OnEnabled adds a new
        // one, and OnEnabled sets ShowAction to null, so the item can be put back only after it.
        OnDisabled();
        OnEnabled();
        Info.ShowAction.Value = itemInReach;
    }

    private void SetSkills(WBP_SkillIcon dash, WBP_SkillIcon skill)
    {
        dash.PlayerIndex = skill.PlayerIndex = PlayerIndex;
        dash.SetID(Info.Dash, WBP_SkillIcon.DashID, null, Data.Event.Cooldown.Dash);
        // Without power armour there is no skill identifier to give, so the skill icon is left as
        // it was.
        if (Hero?.PowerArmor is { } armour)
            skill.SetID(Info.Overlord, armour.GetInfo().SkillID, Data.Event.OverloadDuration, Data.Event.OverloadCD);
    }

    /// <summary>
    /// Joins the lists in the order of the tags, so an upgrade found under two of them counts
    /// twice. With no system or no list for a tag, that tag adds nothing.
    /// </summary>
    private List<string> Upgrades(params string[] tags) => [.. tags.SelectMany(tag => UpgradeSystem?.GetUpgradedList(tag) ?? [])];

    /// <summary>
    /// The upgrades are gathered when the pointer enters, not when the tooltip is bound, so those
    /// gained in the meantime appear without binding again.
    /// </summary>
    private void BindTooltip(TAny enter, TAny exit, params string[] tags)
    {
        BindEvent(enter, null, () =>
        {
            // The entered object may have been destroyed by the time the event is handled, and its
            // rectangle is needed for the position.
            if (enter.Value is PointerEvent pointer && pointer.Entered.Exists())
                ShowTooltip(Upgrades(tags), pointer.Entered.Rect().ScreenBounds);
        });
        BindEvent(exit, null, static () => Info.BitInfo.Show.Value = false);
    }

    private void ShowTooltip(List<string> upgrades, Rect entry)
    {
        var tooltip = Info.BitInfo;
        tooltip.BitList.Count = upgrades.Count;
        tooltip.BitLength.Value = upgrades.Count;
        for (int i = 0; i < upgrades.Count; i++)
            tooltip.BitList[i].Value = UpgradeSystem?.GetItem(upgrades[i])?.Title();
        // Centred on the entry across and set at its Max.Y edge: an entry from (100, 40) to (180,
        // 90) gives (140, 90).
        tooltip.pos.Value = new Vector2(entry.Center.X, entry.Max.Y);
        tooltip.Show.Value = true;
    }
}
