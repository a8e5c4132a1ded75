/*
 * A hero character that creates its own shop, money bag, movement control and upgrade system,
 * while armour and weapon stay null until assigned.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Characters;

public class BP_HeroBase : AMyHeroCharacter
{
    public UBattleShop BattleShop = new();
    public AC_MoneyBag AC_MoneyBag = new();

    public AC_MoveCtrl AC_MoveCtrl_ = new();

    public UPowerArmor? PowerArmor;

    public UUpgradeSystem UpgradeSystem = new();

    public BP_VHPlayerController? GetController() => Get<BP_VHPlayerController>();

    public void HideHeadWidget() { }

    public void HoldWeapon(bool hold) { }

    /// <summary>
    /// Adds without a check, so a negative value takes money away.
    /// </summary>
    public void AddMoney(float Value) => AC_MoneyBag.Money += Value;

    /// <summary>
    /// The chip name itself is the tag looked up on this hero.
    /// </summary>
    public bool CheckAutoChip(string chip) => UBPFL_GAS.HasTag(this, chip);

    public Combat.MainWeaponBase? Weapon;
    public int GetControllerID() => 0;
    public void StopAttacking() { }
    public void SetPlayerVisable(bool vis) { }
    public void JumpTo(Vector3 velocity, float duration, Action? Callback) { }
}
