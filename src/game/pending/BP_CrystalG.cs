/*
 * Declares an item type that adds nothing to ItemBase.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class BP_CrystalG : ItemBase;
