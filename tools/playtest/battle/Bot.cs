/*
 * Turns one frame's view of the battle into keyboard and mouse input, then advances the game loop
 * by that frame. Step hands a top screen other than the main HUD to Read, which waits out a
 * reading time and then answers with one click or key. With no such screen the Pilot plays until
 * the game has ended, after which the controls are let go. HasLeft turns true once the battle's
 * mode no longer exists.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;
using static Vorhaven.Playtest.UserInput;

namespace Vorhaven.Playtest;

/// <summary>Plays a battle with keyboard and mouse alone, from the landing to the click that leads home.</summary>
public sealed class Bot(Battlefield battle)
{
    public const float FrameSeconds = 1f / 30;

    private const float ReadingSeconds = 0.6f;

    private readonly Pilot pilot = new(battle);
    private UIBase? screen;
    private double readAt;

    /// <summary>Raised once a screen has been read, just before the bot answers it.</summary>
    public event Action<UIBase>? Answering;

    public int PeakEnemies { get; private set; }
    public bool HasLeft => !battle.Mode.Exists();

    public void Step()
    {
        if (UIManager.Top is { } top and not WBP_MainHUD)
            Read(top);
        else if (!BattleMode.IsGameEnded())
            pilot.Fly();
        else
            Pilot.LetGo();

        PeakEnemies = Math.Max(PeakEnemies, battle.Mode._EnemyManager?.GetAllAmount() ?? 0);
        GameLoop.Step(FrameSeconds);
    }

    private void Read(UIBase top)
    {
        Pilot.LetGo();
        // The wait restarts when another screen comes on top.
        if (top != screen)
            (screen, readAt) =
                (top, Time.Unscaled + (top is WBP_ResultPanel ? WBP_ResultPanel.ShowSeconds + ReadingSeconds : ReadingSeconds));
        if (Time.Unscaled < readAt)
            return;
        // Forgotten so that a screen still on top next frame gets a new reading time before it is
        // answered again.
        screen = null;
        Answering?.Invoke(top);

        if (top is ChoicePanel panel)
            Tap(WidgetOf("OnClick", panel.ListItem.Index().MaxBy(card => Worth(card.Item.Data)).Index));
        else if (top is WBP_ResultPanel)
            Tap(WidgetOf("MainBtn"));
        else
            DeviceFeed.Tap(Key.Escape);
    }

    /// <summary>
    /// Arms are tried from the top. At half health a MaxHealth card is worth 3.5 + 8 * 0.5 = 7.5
    /// and beats Amount at 7; at full health it falls to 3.5.
    /// </summary>
    private float Worth(FUpgradeItemData card)
    {
        float missing = 1 - battle.HealthShare;
        return card switch
        {
            { Module: "Evolution" } => 10,
            _ when battle.Hero.UpgradeSystem.GuidIsGiveBit(card.ID, IncludeMergeBit: true) =>
                8 - battle.Hero.UpgradeSystem.GetBitsAmount() * 0.7f,
            { Attribute: "HealthRegenRate" } when battle.Get("HealthSet.HealthRegenRate") < 1 => 6.5f + 8 * missing,
            { Attribute: "Amount" } => 7,
            { Attribute: "Damage" or "FireRate" or "Pierce" } => 6,
            { Module: "Bits" } => 5.5f,
            { Attribute: "MaxHealth" or "Armor" or "HealthRegenRate" or "Health" or "RevivalAmount" } => 3.5f + 8 * missing,
            { Module: "MainWeapon" or "Equipment" } or { Attribute: "PickupRange" or "Growth" } => 4,
            { Module: "Skill" or "PowerArmor" } => 2,
            _ => 1,
        };
    }
}
