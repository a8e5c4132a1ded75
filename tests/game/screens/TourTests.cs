using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Screens;

public sealed class TourTests : GameTest
{
    // Polish has the longest of the names that share a row with something else. Russian, French and Portuguese are the longest
    // in all, measured in the game's fonts against English; Japanese breaks its lines by its own rules.
    [Theory]
    [InlineData(LanguageCode.EN)]
    [InlineData(LanguageCode.PL)]
    [InlineData(LanguageCode.RU)]
    [InlineData(LanguageCode.FR)]
    [InlineData(LanguageCode.PT)]
    [InlineData(LanguageCode.JP)]
    public void EveryScreenIsReachedAndReadable(LanguageCode language)
    {
        var tour = new Tour(language, thorough: false);
        tour.Walk();

        Assert.Empty(tour.Proofs.Clipped.Values);
        Assert.Empty(tour.Proofs.Untranslated.Values);
        Assert.Empty(tour.Proofs.BadlyBroken.Values);
    }
}
