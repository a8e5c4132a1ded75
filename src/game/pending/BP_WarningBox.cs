/*
 * A warning effect given by width, distance and duration, all zero until set.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class BP_WarningBox : Vfx
{
    public float Width, Distance, Duration;
}
