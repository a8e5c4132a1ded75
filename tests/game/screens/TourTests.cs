using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Screens;

public sealed class TourTests : GameTest
{
    [Fact]
    public void EveryScreenIsReachedAndReadable()
    {
        var tour = new Tour(LanguageCode.EN, thorough: false);
        tour.Walk();

        Assert.Empty(tour.Proofs.Clipped.Values);
        Assert.Empty(tour.Proofs.Untranslated.Values);
    }
}
