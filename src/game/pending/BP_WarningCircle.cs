/*
 * A warning effect given by radius and duration, both zero until set.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class BP_WarningCircle : Vfx
{
    public float Radius, Duration;
}
