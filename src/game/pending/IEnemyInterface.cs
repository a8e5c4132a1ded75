/*
 * Gives access to an enemy component; null is an allowed answer, so callers must check.
 */
namespace Vorhaven.Game.Characters;

public interface IEnemyInterface
{
    UVHEnemyComponent? GetEnemyComponent();
}
