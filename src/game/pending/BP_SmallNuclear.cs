/*
 * An item that also records whether it is an airdrop, false by default.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class BP_SmallNuclear : ItemBase
{
    public bool bIsAirdrop;
}
