/*
 * An effect described by a source, a target, an offset and a colour; source and target may be
 * null.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class BP_ParabolaBeam : Vfx
{
    public SceneObject? Source;

    public AActor? Target;

    public Vector3 TargetOffset;

    public Color Color;
}
