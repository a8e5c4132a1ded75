/*
 * Adds no members to MainWeaponBase, only a distinct type that code can name.
 */
namespace Vorhaven.Game.Combat;

public class BP_MainWeaponBase : MainWeaponBase;
