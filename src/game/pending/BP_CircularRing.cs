/*
 * Extends Vfx with an optional target, an offset and a colour.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class BP_CircularRing : Vfx
{
    public AActor? Target;

    public Vector3 TargetOffset;

    public Color Color;
}
