/*
 * Adds a movement controller to the character, created directly with new.
 */
namespace Vorhaven.Game.Characters;

public class AControllableCharacter : AVHCharacterBase
{
    public AC_MoveCtrl AC_MoveCtrl_ = new();
}
