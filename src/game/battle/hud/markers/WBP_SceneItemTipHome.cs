using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>Points home to the landing pod while that is out of view.</summary>
public sealed class WBP_SceneItemTipHome : EdgeMarker
{
    private const float Patience = 3;

    /// <summary>How much longer it waits for a pod that is not active yet; negative once it has seen the pod.</summary>
    private float timeout;

    public WBP_SceneItemTipHome() => (EdgeWidthX, EdgeWidthY, HighOffset) = (60, 190, 4);

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        timeout = Patience;
    }

    public override bool ShowInScreen() => !UBPFL_Tools.LocationInScreen(target!.GetActorLocation());

    public override void OnTimer()
    {
        if (TargetIsActive)
        {
            timeout = -1;
            base.OnTimer();
            return;
        }

        timeout -= CheckInterval;
        if (timeout <= 0)
            Release();
    }
}
