/*
 * Holds the pause menu's nodes, with the texts and attribute lists gathered in a Stat branch of
 * their own.
 */
namespace Vorhaven.Game.UI;

/// <summary>The pause menu with its attribute lists.</summary>
public sealed class TPauseMenu : TTable
{
    public readonly TStat Stat = new();
    public readonly TAny Resume = new(), Intro = new(), Setting = new(), Return = new(), Merge = new();

    public sealed class TStat : TTable
    {
        public readonly TString TextSuit = new(), TextSkill = new(), TextMainWeapon = new(), TextBit = new();
        public readonly TArray<TItemInfo> SuitList = new(), SkillList = new(), WeaponList = new();
        /// <summary>
        /// A list of lists: each entry has a name and its own BitList, whose elements have the same
        /// type as those of the lists above.
        /// </summary>
        public readonly TArray<TBitInfo> BitTreeList = new();
    }

    public sealed class TItemInfo : TTable
    {
        public readonly TString TextDesc = new(), TextValue = new(), Icon = new();
    }

    public sealed class TBitInfo : TTable
    {
        public readonly TString BitName = new();
        public readonly TArray<TItemInfo> BitList = new();
    }
}
