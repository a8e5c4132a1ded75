/*
 * Declares no members, so it offers a type name and nothing to call.
 */
namespace Vorhaven.Game.Abilities;

public class CuesLibrary;
