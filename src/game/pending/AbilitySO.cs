/*
 * Declares the memberless ability type that characters hand to GASTool.
 */
namespace Vorhaven.Game.Abilities;

public class AbilitySO;
