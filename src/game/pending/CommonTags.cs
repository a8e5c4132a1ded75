/*
 * A class without members, so an instance carries no state of its own.
 */
namespace Vorhaven.Game.Abilities;

public class CommonTags;
