/*
 * Mirrors the hero's attributes in the bars around him. OnOpen waits BindDelay and then BindHero
 * adds the attribute watches, so hero must be set by then; nothing retries the binding. Later
 * changes arrive through those watches and the money event, while OnFrame runs the dash cooldown
 * and polls the damage buff. OnClose and OnDestroyed both clear the watches.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>The bars around the hero: health, weapon heat, dash cooldown and mecha energy, and what he has just collected.</summary>
public sealed class WBP_HeadWidget : UIBase
{
    /// <summary>The heat gauge is the part of a clockwise sweep between these shares of a turn.</summary>
    public const float HeatStart = 0.59f, HeatSpan = 0.31f;

    private const float BindDelay = 0.2f;
    /// <summary>
    /// A gain must exceed this to be shown: 30 stays silent, 31 pops up.
    /// </summary>
    private const int LargestUnannouncedCrystals = 30;
    private const int MostPopTexts = 4;

    public BP_HeroBase? hero;
    public Image HeatBar = null!, Health = null!, CDBar = null!, EngerBar = null!;
    public Template PopText = null!;
    public SceneObject PopArea = null!, WBP_DamageBuff = null!;
    public Label DamageBuffText = null!;

    private readonly AttributeWatch watch = new();
    private float CD, CDMax, maxV;
    /// <summary>
    /// Differs from a first value of 0, so the first pass still hides an empty buff.
    /// </summary>
    private float lastDamageBuffValue = -1;

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        Delay(BindDelay).Then(BindHero);
    }

    public override void OnClose()
    {
        base.OnClose();
        watch.Clear();
    }

    /// <summary>
    /// Starts the dash bar empty and lets OnFrame fill it. A cooldown of 0 or less shows a full bar
    /// at once, and OnFrame then skips its division by CDMax.
    /// </summary>
    public void SetCD(int IsAdd, float CoolDown)
    {
        CD = CDMax = CoolDown;
        CDBar.FillAmount = CoolDown > 0 ? 0 : 1;
    }

    public void PickItem(string ID, int Amount)
    {
        // A text on a hidden widget would never play, and so never go.
        if (!SceneObject.IsActive)
            return;
        // DestroyNow takes the first child away before the new text comes in, so the count stays
        // within MostPopTexts.
        if (PopArea.ChildCount >= MostPopTexts)
            PopArea.Children[0].DestroyNow();
        var text = PopText.Instantiate(PopArea);
        text.Rect().AnchoredPosition = Vector2.Zero;
        text.LocalScale = new Vector3(1, 1, 0);
        text.Children[0].Require<Label>().Text = $"{UBPFL_Tools.GetDisplayName(ID)}+{Amount}";
    }

    public void UpdateHealthDisplay()
    {
        if (this.Exists() && hero.Exists())
            Health.FillAmount = hero.StateSet<UHealthSet>().HealthShare();
    }

    /// <summary>
    /// Follows the weapon held at the time of the call. Without a weapon or its OHS nothing is
    /// watched and the bar keeps its look.
    /// </summary>
    public void InitHeatBar()
    {
        if (hero?.Weapon?.OHS is not { } heat)
            return;
        watch.Add(heat, heat.HeatValue, (_, value) =>
        {
            // Half heat gives 0.5 * 0.31 + 0.59 = 0.745 of a turn, full heat 0.90. The clamp keeps
            // the fill inside the gauge when heat passes its maximum.
            HeatBar.FillAmount = Maths.Clamp01(value / heat.GetValue(heat.MaxHeatValue)) * HeatSpan + HeatStart;
            // Read again: a handler before this one may have clamped the value that was announced.
            HeatBar.SceneObject.Parent!.SetActive(heat.GetValue(heat.HeatValue) > 0);
        });
    }

    public void UpdateDamageBuff()
    {
        float percent = (hero?.AeolanCoreMagnitude ?? 0) * 100;
        if (percent == lastDamageBuffValue)
            return;
        lastDamageBuffValue = percent;
        WBP_DamageBuff.SetActive(percent > 0);
        // Hundredths are inexact: 0.29 must not read as 28.
        DamageBuffText.Text = $"+{(int)MathF.Round(percent, 3)}%";
    }

    protected override void OnFrame()
    {
        if (CD > 0)
        {
            CD = MathF.Max(0, CD - Time.Delta);
            // With 1 s left of 4 the bar stands at 0.75; with 0 left it is exactly full, and the
            // check above then ends the work.
            CDBar.FillAmount = (CDMax - CD) / CDMax;
        }
        UpdateDamageBuff();
    }

    protected override void OnDestroyed()
    {
        watch.Clear();
        base.OnDestroyed();
    }

    private void BindHero()
    {
        // During the delay the widget may have been closed or destroyed, and hero may still be
        // missing.
        if (!this.Exists() || IsClosed || !hero.Exists())
            return;
        InitHeatBar();

        var health = hero.StateSet<UHealthSet>();
        var collected = hero.StateSet<UCollectSet>();
        var mecha = hero.StateSet<UMechaSet>();
        watch.Add(health, health.Health, (_, _) => UpdateHealthDisplay());
        watch.Add(health, health.MaxHealth, OnMaxHealthChanged);
        watch.Add(collected, collected.Gold, OnCrystalsChanged);
        watch.Add(mecha, mecha.Energy, (_, _) => ShowEnergy(mecha));
        var money = Data.DataEvent.Battle.Collect.Money;
        BindEvent(money, () => PickItem("Money", money.TargetValue.ValueInt));

        // The parent is switched, so the bar goes together with whatever else sits under it.
        EngerBar.SceneObject.Parent!.SetActive(UMechaSystem.Instance.CanDriverMecha());
        // Draws the present values once, without waiting for a change.
        UpdateHealthDisplay();
        CDBar.FillAmount = 1;
        ShowEnergy(mecha);
        maxV = 0;
        UpdateDamageBuff();
    }

    private void ShowEnergy(UMechaSet mecha) => EngerBar.FillAmount = mecha.GetValue(mecha.Energy) / UMechaSet.MaxEnergy;

    private void OnMaxHealthChanged(float before, float after)
    {
        if (before != maxV || after < maxV)
            return;
        maxV = after;
        UpdateHealthDisplay();
    }

    private void OnCrystalsChanged(float before, float after)
    {
        // The cast cuts fractions, so a gain of 30.9 counts as 30. A loss comes out negative and
        // stays silent.
        if ((int)(after - before) is > LargestUnannouncedCrystals and var gain)
            PickItem("CrystalG", gain);
    }
}
