/*
 * An interactive item that adds one animation flag, false until set.
 */
namespace Vorhaven.Game.Battle;

public class BP_LandingPod : BP_InteractiveItemBase
{
    public bool bAutoPlayAnim;
}
