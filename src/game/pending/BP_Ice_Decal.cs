/*
 * A visual effect described by two plain fields, both zero until set.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class BP_Ice_Decal : Vfx
{
    public float Size;
    public float Duraction;
}
