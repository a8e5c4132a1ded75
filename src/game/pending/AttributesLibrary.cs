/*
 * Declares a class without state or behaviour of its own.
 */
namespace Vorhaven.Game.Abilities;

public class AttributesLibrary;
