/*
 * A static sound entry point that VHGameInstance calls on every tick.
 */
namespace Vorhaven.Game.Framework;

public class SoundManager
{
    public static void ResetSoundMax() { }
}
