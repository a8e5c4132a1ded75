/*
 * Counts progress towards a target number, with the two mutating methods telling the listener
 * after the change.
 */
namespace Vorhaven.Game.Progression;

/// <summary>The objective of the running battle.</summary>
public class UMainMission
{
    public string Type = "";
    public int TargetValue;
    public int Progress;
    public float CompletionRateLimit = 2;
    public Action? FOnProgressChanged;

    public void Reset()
    {
        Progress = 0;
        FOnProgressChanged?.Invoke();
    }

    public void AddProgress(int Value)
    {
        Progress += Value;
        FOnProgressChanged?.Invoke();
    }

    public bool IsFinished() => Progress >= TargetValue;

    /// <summary>
    /// Can exceed 1 for surplus work, as 9 of a target of 3 gives 2 under the default cap.
    /// </summary>
    public float CompletionRate() => TargetValue <= 0 ? 0 : Math.Min((float)Progress / TargetValue, CompletionRateLimit);
}
