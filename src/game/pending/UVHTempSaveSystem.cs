/*
 * Shares the number of players through a singleton, starting at 1.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

public class UVHTempSaveSystem : Singleton<UVHTempSaveSystem>
{
    public int PlayerAmount = 1;
}
