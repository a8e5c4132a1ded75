/*
 * Declares the power-armour data as a tree of nodes, in which nested types extend shared bases and
 * readonly fields keep the same node objects for the collection's lifetime.
 */
namespace Vorhaven.Game.UI;

/// <summary>The power-armour collection.</summary>
public sealed class TWBP_PowerArmor : TCollection<TWBP_PowerArmor.TListItem>
{
    public readonly TBtn Btn = new();
    public readonly TInfo Info = new();
    public readonly TString Title = new();
    public readonly TAny Drag = new();

    public sealed class TBtn : TEquipButtons;

    public sealed class TInfo : TSkilledInfo
    {
        public readonly TNumber Health = new(), Armor = new(), MoveSpeed = new(), ShootingMoveSpeed = new(), Vision = new();
        public readonly TNumber Growth = new(), Kesh = new(), PickupRange = new(), Gender = new();
        public readonly TString Icon = new();
    }

    /// <summary>
    /// Serves as the collection's type argument, giving armour rows their own type.
    /// </summary>
    public sealed class TListItem : TEquipItem;
}
