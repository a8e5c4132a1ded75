/*
 * Accepts startup effects in two calls that neither store nor apply them.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class AMyHeroCharacter : AVHCharacterBase
{
    public void AddStartupGE(FGEData GEData, bool bApply) { }

    public void ApplyStartupGE(AActor Actor) { }
}
