namespace Vorhaven.Game.Progression;

/// <summary>An owned chip.</summary>
public class FChipSave
{
    public string ID = "";

    /// <summary>0 until the chip is activated.</summary>
    public int Rank;

    public bool bIsNew;
}

public enum EChipActivationResult
{
    CanActivation,
    IsActivation,
    NoMoney,
}
