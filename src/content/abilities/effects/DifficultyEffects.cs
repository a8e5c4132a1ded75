namespace Vorhaven.Content.Abilities;

/// <summary>What makes a battle harder: the wave director's factors and the challenges laid on the hero.</summary>
public sealed class DifficultyEffects : IContentPack
{
    public void Register()
    {
        GE.Setter("EnemiesStrength/GE_SetEnemyHealthBonus", Attr.EnemiesStrength.HealthBonus);
        GE.Setter("EnemiesStrength/GE_SetEnemyAttackBonus", Attr.EnemiesStrength.AttackBonus);
        GE.Setter("EnemiesStrength/GE_SetEnemySpawnBonus", Attr.EnemiesStrength.SpawnBonus);
        GE.Setter("EnemiesStrength/GE_SetEnemyMoveSpeedBonus", Attr.EnemiesStrength.MoveSpeedBonus);
        GE.Setter("EnemiesStrength/GE_SetEnemyExpBonus", Attr.EnemiesStrength.ExpBonus);
        GE.Setter("EnemiesStrength/GE_SetEnemyDamageReceived", Attr.EnemiesStrength.DamageReceivedBonus);
        GE.Instant("EnemiesStrength/GE_ScalePheromone").Multiplies(Attr.EnemiesStrength.Pheromone);

        // Each time an endless battle starts its schedule over.
        GE.Instant("EnemiesStrength/GE_BBB").Multiplies(Attr.EnemiesStrength.HealthBonus, 1.5f);

        GE.Instant("LevelChallenge/GE_Quagmire").Multiplies(Attr.Movement.MoveSpeed).Multiplies(Attr.Movement.ShootingMoveSpeed);
        GE.Instant("LevelChallenge/GE_PoorAreas").Multiplies(Attr.Collect.Growth);
        GE.Instant("LevelChallenge/GE_ToxicZone").Adds(Attr.Health.HealthRegenRate);

        // Lasting, because the glass-cannon chip sets the base value afterwards.
        GE.Lasting("LevelChallenge/GE_RadiationZoneB").Multiplies(Attr.Health.DamageScale);
    }
}
