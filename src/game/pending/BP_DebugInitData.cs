/*
 * Groups debug start values for the level and the upgrades, with one player by default.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.DevTools;

public class BP_DebugInitData : AActor
{
    public bool bActiveAll = true;
    public TMap Level = new();
    public TUpgrade Upgrade = new();

    public enum EMap { Jungle, Desert, FrozenSoil, Lava }

    /// <summary>
    /// This is null on every read, so callers have to cope without an instance.
    /// </summary>
    public static BP_DebugInitData? Instance => null;

    public class TMap
    {
        public EMap AreaID;
        public int Index, Light;
        public DictionaryEx<string, float> CList = [];
    }

    public class TUpgrade
    {
        public int PlayerAmount = 1;
    }
}
