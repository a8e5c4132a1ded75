/*
 * Adds pause, resume and fever-mode calls to EnemyManager; their bodies change nothing.
 */
namespace Vorhaven.Game.Characters;

public class BP_EnemyManager : EnemyManager
{
    public void Pause() { }

    public void Resume() { }
    public void SetFeverMode(bool Value) { }
}
