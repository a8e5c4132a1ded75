/*
 * Polls the digit keys once a frame and runs the cheat that stands at the pressed digit's place in
 * a table. Tick calls CheatByIndex, which goes through DebugActions.WithHero, so a cheat needs a
 * running battle and an armed hero; without them only a message is logged. The cheats work through
 * gameplay effects, damage, the UI or the battle mode, and only KillAllEnemy and DamageSelf use
 * the cheat actor itself.
 */
using Vorhaven.Engine.Input;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.DevTools;

/// <summary>The cheats on the digit keys. Their names are older than what they now do.</summary>
public class BP_CheatActor : AActor
{
    private const int LastKey = 9;
    private const string MechaEnergy = "Mecha/GE_AddMechaEnergy";
    private const float KillRadius = 100, EndlessHealth = 100_000_000;

    /// <summary>
    /// Handed to the area query in KillAllEnemy; kept in a field so that a key press allocates no
    /// new array of 3000.
    /// </summary>
    private readonly Collider[] results = new Collider[3000];

    public override void Tick(float delta)
    {
        base.Tick(delta);
        for (int digit = 0; digit <= LastKey; digit++)
        {
            if (!Devices.WasPressed(Key.Digit0 + digit))
                continue;
            CheatByIndex(digit);
            // Digits 1 to 9 end the scan, 0 does not: with 0 and 4 pressed in one frame both run,
            // with 4 and 7 only 4.
            if (digit > 0)
                break;
        }
    }

    public void CheatByIndex(int idx)
    {
        // The place in this table is the digit, so a reorder moves the cheats to other keys.
        Action<BP_HeroBase>[] cheats =
            [GoodMode, OneHitKill, KillAllEnemy, CollectAllExp, UptoNextLevel, AddHealth, SkillNoCD, DamageSelf, KillSelf, CallShip];
        if (idx is >= 0 and <= LastKey)
            DebugActions.WithHero(cheats[idx]);
    }

    public void WinNew() => Data.Event.GameEnd.Value = true;

    public void UpgradeAll() { }

    public void ShowAlert(string funName) { }

    public void 无限复活() { }

    private static void GoodMode(BP_HeroBase hero) => DebugActions.SpawnExtraWaves();

    private static void OneHitKill(BP_HeroBase hero) => DebugActions.ApplyEffect(hero, MechaEnergy, 100);

    private void KillAllEnemy(BP_HeroBase hero)
    {
        var death = UBPFL_Asset.LoadGEClass("GE_ImmediateDeath");
        // The area lies round this actor, not round the hero.
        UBPFL_GAS.AreaGEByType(null, GetActorLocation(), KillRadius, death, 0, results, UBPFL_GAS.layerAttack);
        DebugActions.ApplyEffect(hero, MechaEnergy, -100);
    }

    private static void CollectAllExp(BP_HeroBase hero)
    {
        for (int opened = 0; opened < 2; opened++)
            UIManager.OpenUI<WBP_UpgradePanel>(BattleScreens.Upgrade, UIManager.MainLayer, onOpen: panel => panel.Show(1, hero));
    }

    private static void UptoNextLevel(BP_HeroBase hero)
    {
        var levels = hero.PlayerState.LevelSet;
        // Gives just what is missing: at 120 of 500 the effect adds 380.
        UBPFL_GAS.ApplyGEToSelf(hero, VHGameData.Get().AddExpGE, levels.GetMaxExp() - levels.GetValue(levels.Exp));
    }

    private static void AddHealth(BP_HeroBase hero)
    {
        var (attributes, health) = (hero.GetAbilitySystemComponent().AttributeSystem, hero.PlayerState.HealthSet);
        // The maximum goes first, so that Health is not set above it.
        attributes.SetAttributeBaseValue(health.MaxHealth, EndlessHealth);
        attributes.SetAttributeBaseValue(health.Health, EndlessHealth);
    }

    private static void SkillNoCD(BP_HeroBase hero) => UBPFL_GAS.ApplyGEToSelf(hero, GASTool.GetGameplayEffect("Common/GE_NoCD"), 0.1f);

    private void DamageSelf(BP_HeroBase hero) => UBPFL_GAS.ApplyDamage(hero, hero, 10, SceneObject);

    private static void KillSelf(BP_HeroBase hero) => UBPFL_GAS.ApplyDamage(hero, hero, 999_999, hero.SceneObject);

    private static void CallShip(BP_HeroBase hero) => BattleMode.Current?.AC_EndlessMode?.TestCountdown();
}
