using System.Text.Json;
using System.Text.RegularExpressions;
using Vorhaven.Content;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Canvas;

public class CanvasWindowTests : WorldTest
{
    public CanvasWindowTests() => GameContent.Install();

    [Fact]
    public void EveryLanguageHasItsGlyphsInEveryWeight()
    {
        var missing = from character in string.Concat(WidgetSampler.LanguageSamples).Distinct()
                      from weight in Enum.GetValues<FontWeight>()
                      where !Fonts.Shared.Has(character, weight)
                      select character;
        Assert.Empty(missing);
        Assert.False(Fonts.Shared.Has(0x10FFFD, FontWeight.Regular));
    }

    [Fact]
    public void EveryLetterOfEveryTranslationHasAGlyph()
    {
        var tables = Directory.GetFiles(Path.Combine(Assets.DataFolder, "Config"))
            .Where(path => Regex.IsMatch(Path.GetFileName(path), "^[A-Z]{2}1?[.]json$"))
            .ToList();
        Assert.Equal(22, tables.Count);
        var missing = (from path in tables
                       from row in JsonDocument.Parse(File.ReadAllText(path)).RootElement.EnumerateArray()
                       from letter in row.GetProperty("msgstr").GetString()!
                       where letter > ' ' && !char.IsSurrogate(letter) && !Fonts.Shared.Has(letter, FontWeight.Regular)
                       select $"{Path.GetFileName(path)} U+{(int)letter:X4}").Distinct();
        Assert.Empty(missing);
    }

    [Fact]
    public void EveryPictureCanBeReadAndShowsSomething()
    {
        Assert.NotEmpty(Assets.Paths<Picture>());
        Assert.All(Assets.Paths<Picture>(), path =>
        {
            using var bitmap = Rasteriser.Render(Assets.Require<Picture>(path), 32, 32);
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }

    [Fact]
    public void ARealClickFlipsASwitchAndChangesThePicture()
    {
        using var window = new GameWindow(960, 540);
        var devices = new DevicePoller();
        SceneObject.Create("GameData").Add(Content.Scenes.GameDataContent.Holder());
        var sampler = WidgetSampler.Build().Spawn();
        var toggle = sampler.Search("Off")!.Require<Toggle>();
        Frames(() => true);
        Assert.DoesNotContain(sampler.GetAllInChildren<Label>(), label => label.IsClipped);
        var bounds = toggle.Rect.ScreenBounds;
        var (x, y) = ((int)(bounds.X + bounds.Width * 0.75f), (int)(Screen.Height - bounds.Center.Y));
        using var before = window.Capture();

        var corner = Raylib_cs.Raylib.GetWindowPosition();
        Xdotool.Run($"mousemove {corner.X + x} {corner.Y + y} mousedown 1");
        Frames(() => toggle.IsPressed);
        Xdotool.Run("mouseup 1");
        Frames(() => toggle.IsOn);
        Run(0.5f);

        using var after = window.Capture();
        Assert.True(after.GetPixel(x, y).Blue > before.GetPixel(x, y).Blue + 100, "The knob did not light up under the pointer.");
        Assert.InRange(window.DrawCalls, 1, 12);

        void Frames(Func<bool> until) => RunUntil(() =>
        {
            window.Draw();
            devices.Poll();
            return until();
        }, withinSeconds: 2);
    }
}
