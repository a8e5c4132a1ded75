namespace Vorhaven.Game.Characters;

/// <summary>What the simple enemies and the character enemies have in common.</summary>
public interface IEnemyInterface
{
    UVHEnemyComponent? GetEnemyComponent();
}
