namespace Vorhaven.Game.UI;

/// <summary>The super-core dialog.</summary>
public sealed class TWBP_SuperCore : TTable
{
    public readonly TArray<TWBP_UpgradePanel.TWBP_UpgradeEntry> list = new();
}
