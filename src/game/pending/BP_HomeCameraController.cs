/*
 * A camera actor whose static Instance is always null, so callers need a check.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Frontend;

public class BP_HomeCameraController : AActor
{
    public static BP_HomeCameraController? Instance => null;
}
