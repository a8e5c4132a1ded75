/*
 * An item with one public flag, HidePick, false until something sets it.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class BP_ExpNoRender : ItemBase
{
    public bool HidePick;
}
