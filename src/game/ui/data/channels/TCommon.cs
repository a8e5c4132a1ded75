namespace Vorhaven.Game.UI;

/// <summary>What the confirmation dialogs show.</summary>
public sealed class TCommon : TTable
{
    public readonly TConfirmPanel ConfirmPanel = new();

    public sealed class TConfirmPanel : TTable
    {
        public readonly TPowerUp PowerUp = new();
        public readonly TString Text1 = new(), Text2 = new();
        public readonly TResource InvetoryData = new();
        public readonly TBool Upgrade_ShowTip = new(), ChangeChip_ShowTip = new();

        public sealed class TPowerUp : TTable
        {
            public readonly TString AttributeDisplayName = new(), SkillDisplayName = new(), SkillIcon = new();
            public readonly TNumber CurrentValue = new(), NextValue = new();
            public readonly TBool IsPercent = new();
        }
    }

    /// <summary>An amount in each of the two currencies.</summary>
    public sealed class TResource : TTable
    {
        public readonly TNumber Money = new(), CrystalG = new();
    }
}
