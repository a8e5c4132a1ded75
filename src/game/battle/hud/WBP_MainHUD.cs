/*
 * Connects the battle's events and the hero's attributes to the counters, buttons and blood
 * overlay. The wiring is done on the first frame, and only if the first player's hero exists. Gold
 * and money are written as their events arrive, kills once at the frame's end. The pause and
 * speed-up buttons raise GameManager.Paused and leave it to a callback to lower it.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>The screen that stays up for the whole battle: counters, the three buttons and the low-health overlay.</summary>
public sealed class WBP_MainHUD : UIBase
{
    private const string AutoAimTag = "Chips.Tag.AutoAim";
    private const string SupplyType = "TacticalSupply", TimeMachineID = "TimeMachine";
    private const string PauseMenu = "WBP_PauseMenu";
    private const float ToastSeconds = 3;

    public WBP_MissionPanel WBP_MissionTarget = null!;
    public UiTween KillAnim = null!, G_Anim = null!, Money_Anim = null!;
    public SceneObject BloodImg = null!;
    public int KillAmount;
    public bool Player1LowHealth;
    public float LowHealthThreshold = 0.3f;

    private readonly AttributeWatch watch = new();
    private BP_HeroBase hero = null!;
    private bool bRaiseEvent, bCanSpeedUp, killsChanged;

    private static TMainHUD Context => Data.MainHUD;

    public void OnPause()
    {
        // The pause is raised only past this test, because closing the menu opened below is what
        // lowers it again.
        if (UIManager.IsOpen(PauseMenu) || !IsInteractive)
            return;
        GameManager.Paused = true;
        UIManager.OpenUI("Battle/" + PauseMenu, UIManager.MainLayer, onCLose: static () => GameManager.Paused = false);
    }

    // Nobody is at the keys, so the battle waits as it would for the pause key, unless a screen already holds it.
    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && !GameManager.Paused)
            OnPause();
    }

    /// <summary>Hundreds may die in one frame, so the counter is written at the frame's end.</summary>
    public void UpdateKill(int amount)
    {
        KillAmount += amount;
        killsChanged = true;
    }

    /// <summary>
    /// Reads the whole amount anew instead of adding up changes, so being called twice for one
    /// change does not falsify the count.
    /// </summary>
    public void UpdateGold() => ShowCount(Context.Gold, BPFL_Player.PlayerAllGold(), G_Anim);

    public void UpdateMoney() => ShowCount(Context.Money, BPFL_Player.PlayerAllMoney(), Money_Anim);

    public void InitInfoPanel()
    {
        Context.Money.Value = 0;
        Context.Gold.Value = 0;
        Context.Kill.Value = 0;

        var collected = hero.StateSet<UCollectSet>();
        watch.Add(collected, collected.Gold, OnCrystalsChanged);
        watch.Add(collected, collected.Money, OnMoneyChanged);

        var kills = Data.DataEvent.Battle.KillEnemy;
        BindEvent(kills, () => UpdateKill(kills.TargetValue.ValueInt));
        BindEvent(Data.DataEvent.BattleShop.Buy, UpdateGold);
        BindEvent(Data.DataEvent.BattleShop.Refresh, UpdateGold);
        BindEvent(Data.DataEvent.Battle.Collect.Money, UpdateMoney);
    }

    public void InitHealthWarning()
    {
        Player1LowHealth = false;
        BloodImg.SetActive(false);
        var health = hero.StateSet<UHealthSet>();
        watch.Add(health, health.Health, (_, _) =>
        {
            // The threshold itself counts as low: at 0.3, 30 of 100 health shows the overlay and
            // 31 does not. HealthShare gives 0 when the maximum is not positive, which counts as
            // low too.
            Player1LowHealth = LowHealthThreshold >= health.HealthShare();
            BloodImg.SetActive(Player1LowHealth);
        });
    }

    protected override void OnFirstFrame()
    {
        if (BPFL_Player.GetPlayer1() is not { } first)
            return;
        hero = first;

        // Written before OnAutoFire is bound, so the starting value is not taken for a press of
        // the toggle.
        Context.AutoFire.Value = UBPFL_GAS.HasTag(hero, AutoAimTag);
        bRaiseEvent = true;
        BindEvent(Context.AutoFire, OnAutoFire);

        bCanSpeedUp = BPFL_Widget.CheckItemUnlock(SupplyType, TimeMachineID);
        Context.CanSpeedUp.Value = bCanSpeedUp;
        BindEvent(Context.SpeedUp, OnSpeedUp);
        BindEvent(Context.Pause, OnPause);
        BindInput(EIconStyle.Start, _ => OnPause());

        InitInfoPanel();
        InitHealthWarning();
    }

    protected override void OnLateFrame()
    {
        if (killsChanged)
            ShowCount(Context.Kill, KillAmount, KillAnim);
        killsChanged = false;
    }

    protected override void OnDestroyed()
    {
        // The hero's attribute sets hold the handlers, which would otherwise go on writing to a
        // destroyed screen.
        watch.Clear();
        base.OnDestroyed();
    }

    private static void ShowCount(TNumber counter, int count, UiTween animation)
    {
        counter.Value = count;
        animation.Restart();
    }

    private void OnCrystalsChanged(float before, float after)
    {
        // Only a gain is sent as collected; spending still has to reach the counter, so UpdateGold
        // runs either way.
        if (after > before)
            UBPFL_DataEvent.SendDataEventOneTag(Data.DataEvent.Battle.Collect.CrystalG, after - before);
        UpdateGold();
    }

    private void OnMoneyChanged(float before, float after)
    {
        // A rise from 40 to 55 puts 15 in the bag, and a fall adds nothing. The counter is not
        // written here but on the Collect.Money event.
        if (after > before)
            hero.AC_MoneyBag_.AddMoney(after - before);
    }

    private void OnAutoFire()
    {
        if (!bRaiseEvent)
            return;
        if (UBPFL_GAS.HasTag(hero, AutoAimTag))
        {
            UInputAction.IA_ToggleAutoFire.Invoke(Context.AutoFire.ValueBool);
            return;
        }

        // Writing the value calls this handler again. With the flag lowered that inner call
        // returns at once; otherwise it would run this same branch again.
        bRaiseEvent = false;
        Context.AutoFire.Value = false;
        bRaiseEvent = true;
        // A repeated press replaces the message still showing.
        Toast.Close();
        Toast.Show(Util.Translate("自动攻击提示"), ToastSeconds);
    }

    private void OnSpeedUp()
    {
        // Raised before either route is taken, so each route has to end in OnSpeedUpAnswered,
        // which lowers it. A route that never answers would leave the battle standing.
        GameManager.Paused = true;
        if (bCanSpeedUp)
            WBP_BattleShop.TimeMachine_PaymentEventCallback(hero, OnSpeedUpAnswered);
        else if (BPFL_Widget.CheckItemUnlockCB(SupplyType, TimeMachineID, true, null, OnSpeedUpAnswered))
            OnSpeedUpAnswered(bought: false); // Unlocked since the battle began: no pop-up will answer.
    }

    private static void OnSpeedUpAnswered(bool bought)
    {
        // Either answer resumes the battle. A purchase also sends the Buy event, which updates the
        // gold counter through the binding made in InitInfoPanel.
        GameManager.Paused = false;
        if (bought)
            UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.BattleShop.Buy, 1);
    }
}
