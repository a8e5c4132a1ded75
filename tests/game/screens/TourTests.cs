using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Screens;

public sealed class TourTests : GameTest
{
    // Polish has the longest of the names that share a row with something else.
    [Theory]
    [InlineData(LanguageCode.EN)]
    [InlineData(LanguageCode.PL)]
    public void EveryScreenIsReachedAndReadable(LanguageCode language)
    {
        var tour = new Tour(language, thorough: false);
        tour.Walk();

        Assert.Empty(tour.Proofs.Clipped.Values);
        Assert.Empty(tour.Proofs.Untranslated.Values);
    }
}
