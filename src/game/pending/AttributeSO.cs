/*
 * Declares a class with no members, usable only as a type.
 */
namespace Vorhaven.Game.Abilities;

public class AttributeSO;
