/*
 * Follows one enemy's health through a watch that lives from SetEnemy until the bar is disabled or
 * given another enemy.
 */
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>The health bar over a boss or an elite.</summary>
public sealed class WBP_HeadWidgetBoss : HUDBind
{
    public Image Health = null!;
    public Label LevelTxt = null!;

    private readonly AttributeWatch watch = new();
    private BP_EnemyASM? _Enemy;

    public void SetEnemy(BP_EnemyASM enemy)
    {
        // The watch on the previous enemy must go first, or its hits would still redraw this bar.
        Unbind();
        _Enemy = enemy;
        LevelTxt.Text = $"Lv.{enemy.GetEnemyComponent()?.Level}";
        var health = enemy.GetActorComponent<UHealthSet>()!;
        watch.Add(health, health.Health, (_, _) => UpdateHealthDisplay());
        UpdateHealthDisplay();
    }

    /// <summary>
    /// Falls back to an empty bar when there is no enemy or no health set.
    /// </summary>
    public void UpdateHealthDisplay() => Health.FillAmount = _Enemy?.GetActorComponent<UHealthSet>()?.HealthShare() ?? 0;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Unbind();
    }

    private void Unbind()
    {
        watch.Clear();
        _Enemy = null;
    }
}
