/*
 * An item with a magnitude and a mission flag; BP_LandingPod builds on it.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class BP_InteractiveItemBase : ItemBase
{
    public float Magnitude;
    public bool bMainMissionItem;
    public void Interactive(AActor actor) { }
}
