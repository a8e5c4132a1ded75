namespace Vorhaven.Game.Framework;

public class APlayerController : AActor
{
    /// <summary>The player that this controller drives, counted in the order in which the battle created them.</summary>
    public int PlayerIdx;
}

/// <summary>Sits beside a character and holds its attribute sets.</summary>
public class APlayerState : AActor;
