using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class AMyPlayerController : APlayerController;

/// <summary>A controller that takes up control right after it has begun play.</summary>
public class BP_VHPlayerControllerBase : AMyPlayerController
{
    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        BeginCtrl(null);
    }

    public virtual void BeginCtrl(Action? callback) => callback?.Invoke();
}
