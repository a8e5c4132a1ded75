/*
 * Checks how numbers, ranks, colours and table texts become what the player reads. The last test
 * writes its own tables and a small English translation, then selects the language and looks names
 * up through both UBPFL_Text and UBPFL_Tools, which do not agree in every case.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Framework;

public class TextLibraryTests : GameTest
{
    /// <summary>
    /// Multiply shows the distance from 1, so 1.15 gives +15%, and Divide does so for the inverse,
    /// so 2 gives 1/2 - 1 = -50%. A change that rounds to nothing, such as 0.999, has no sign.
    /// </summary>
    [Theory]
    [InlineData(EMagnitudeType.Multiply, 1.15f, "+15%")]
    [InlineData(EMagnitudeType.Multiply, 0.875f, "-12%")]
    [InlineData(EMagnitudeType.Multiply, 0.999f, "0%")]
    [InlineData(EMagnitudeType.Divide, 2f, "-50%")]
    [InlineData(EMagnitudeType.AddPercent, 0.3f, "+30%")]
    [InlineData(EMagnitudeType.Add, 3f, "+3")]
    [InlineData(EMagnitudeType.Add, -2.504f, "-2.5")]
    public void MagnitudesAreShownAsSignedChanges(EMagnitudeType type, float magnitude, string text) =>
        Assert.Equal(text, UBPFL_Text.FormatMagnitudeToText(type, magnitude));

    /// <summary>
    /// A negative rank is tier 0, ranks 0 to 4 are tier 1, and from 45 on the tier stays at 6.
    /// </summary>
    [Fact]
    public void RanksGroupIntoTiers() =>
        Assert.Equal([0, 1, 1, 2, 2, 5, 6, 6], new[] { -1, 0, 4, 5, 14, 44, 45, 900 }.Select(Util.GetRankLevel));

    [Fact]
    public void OnlyEightDigitColoursAreScaledDown()
    {
        // Six digits keep the raw 0 to 255 values; eight are divided by 256, not 255, so FF
        // becomes 0.99609375 and 10 becomes 0.0625.
        Assert.Equal(new Color(255, 0, 16), Util.HexToColor("FF0010"));
        Assert.Equal(new Color(0.99609375f, 0, 0.0625f), Util.HexToColor("FF001000"));
    }

    [Fact]
    public void IdentifiersAreNamedAndPlaceholdersFilled()
    {
        // The tables go in before the first lookup, as Tables.Set requires.
        UseEnglish("Gun", "Drone", "Heat", "Label", "Gives {Value} {TestHeat}, {TestGun}", "Foes +{Value}%");
        Tables.Set("WeaponMainInfo", "{'ID': 'TestGun', 'Name': 'Gun'}");
        Tables.Set("WeaponBitInfo", "{'ID': 'Shared', 'Name': 'Drone'}");
        Tables.Set("Attributes", "{'ID': 'TestHeat', 'Name': 'Heat'}, {'ID': 'Shared', 'Name': 'Heat'}");
        Tables.Set("DisplayNameSystem", "{'ID': 'Weapon', 'Name': 'Label'}");
        Tables.Set("SkillPassive", "{'ID': 'S', 'Desc': 'Gives {Value} {TestHeat}, {TestGun}', 'Magnitude': 1.2}");
        Tables.Set("MapLevelChallengeType", "{'ID': 'C', 'Desc': 'Foes +{Value}%'}");
        I18N.instance.setLanguage("EN");

        Assert.Equal("LABEL: GUN", UBPFL_Text.GetDisplayName("Weapon.TestGun", true));
        Assert.Equal("LABEL: GUN", UBPFL_Tools.GetDisplayName("Weapon.TestGun"));
        // Shared is an ID in two tables: one class answers with the attribute, the other with the
        // weapon bit.
        Assert.Equal(("HEAT", "DRONE"), (UBPFL_Text.GetDisplayName("Shared"), UBPFL_Tools.GetDisplayName("Shared")));
        Assert.Equal("LABEL: GUN {Other} HEAT", UBPFL_Tools.FormatText("{TestGun} {Other} {TestHeat}", true));
        Assert.Equal(" GUN/HEAT ", UBPFL_Tools.GetDisplayNameByIDList(["TestGun", "TestHeat"], "/", false));
        // The magnitude 1.2 is shown as +20%. This description fills in the attribute's name but
        // leaves the weapon's placeholder as it stands.
        Assert.Equal("Gives +20% HEAT, {TestGun}", UBPFL_Text.GetPassiveSkillDesc("S"));
        Assert.Equal("Foes +15%", BPFL_DataTable.GetMapChallengeText("C", 0.15f));
    }

    /// <summary>Single words translate to capitals, so that an untranslated name shows.</summary>
    private static void UseEnglish(params string[] keys) => Tables.Set("EN", string.Join(',', keys.Select(key =>
        $"{{'msgctxt': '{key}', 'msgid': '{key}', 'msgstr': '{(key.Contains(' ') ? key : key.ToUpperInvariant())}'}}")));
}
