/*
 * Checks where rectangles and text end up, with expected numbers that can be worked out by hand
 * from sizes, gaps and paddings. Bounds are read straight after a change, without stepping the
 * world, so reading them must bring the layout up to date. The text tests rely on Chinese
 * characters being as wide as the font size, which turns widths into character counts. Line
 * breaking and markup are also tested directly, through Typography and RichText, without a widget.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Tests.Canvas;

public class LayoutTests : CanvasTest
{
    [Fact]
    public void PinnedRectanglesFollowTheWindowsShapeAndScale()
    {
        var corner = Put(new Image(), 0, 0, 200, 100).Rect;
        corner.Pin(Alignment.TopRight, new Vector2(-20, -10));
        // In a window of 1920 by 1080: 1920 - 20 - 200 = 1700 and 1080 - 10 - 100 = 970.
        Assert.Equal(new Rect(1700, 970, 200, 100), corner.ScreenBounds);

        // At half the height a unit is half a pixel, so sizes and offsets halve, and the canvas
        // becomes 1280 / 0.5 = 2560 units wide.
        Screen.Resize(1280, 540);
        Assert.Equal(new Rect(1170, 485, 100, 50), corner.ScreenBounds);
        Assert.Equal(new Vector2(2560, 1080), Root.Rect().Size);
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndFollowsItsChildren()
    {
        var row = Put(new Stack { Gap = 10, Padding = 5, StretchChildren = true }, 0, 0, 430, 60);
        LayoutRect first = new() { Width = 100 }, second = new() { Flex = 1 }, third = new() { Flex = 2 };
        row.SceneObject.With(Node(first), Node(second), Node(third));
        // Of 430, padding takes 10, gaps 20 and the first child 100. The remaining 300 is shared 1
        // to 2, so the third is 200 wide and starts at 5 + 100 + 10 + 100 + 10 = 225.
        Assert.Equal(new Rect(225, 5, 200, 50), third.ScreenBounds);

        second.SceneObject.SetActive(false);
        third.SceneObject.SiblingIndex = 0;
        // An inactive child takes neither room nor a gap: 430 - 10 - 10 - 100 = 310.
        Assert.Equal(new Rect(5, 5, 310, 50), third.ScreenBounds);
        Assert.Equal(325, first.ScreenBounds.X);
    }

    [Fact]
    public void AColumnGrowsWithWrappedTextAndAGridWithItsRows()
    {
        var column = Put(new Stack { Vertical = true, StretchChildren = true }, 0, 0, 230, 0);
        // Without a height of its own, the column takes that of its content.
        column.Rect.Height = null;
        var label = new Label { Text = "一二三", FontSize = 50, LineSpacing = 1 };
        var grid = Node(new GridLayout { CellSize = new Vector2(110, 40), Gap = 10 }).With(Node(), Node(), Node());
        column.SceneObject.With(Node(label), grid);
        // Three characters of 50 fit into 230, giving one line. Two cells of 110 with their gap
        // fill a row exactly, so three cells need two rows: 40 + 10 + 40 = 90.
        Assert.Equal(50 + 90, column.Rect.Size.Y);

        label.Text = "一二三四五";
        grid.Children[0].DestroyNow();
        // Five characters are 250 wide and wrap to two lines, while the two cells that remain fit
        // in one row.
        Assert.Equal(100 + 40, column.Rect.Size.Y);
    }

    // A text that measures as it did moves nothing, so only one that measures otherwise may ask for a new layout.
    [Fact]
    public void ARowMakesRoomWhenALabelsTextGrows()
    {
        var row = Put(new Stack { Gap = 10 }, 0, 0, 800, 60);
        var label = new Label { Text = "一二", FontSize = 50, LineSpacing = 1 };
        var after = new LayoutRect { Width = 40 };
        row.SceneObject.With(Node(label), Node(after));
        // Two characters of 50 and the gap of 10.
        Assert.Equal(110, after.ScreenBounds.X);

        label.Text = "三四";
        Assert.Equal(110, after.ScreenBounds.X);
        label.Text = "一二三四";
        Assert.Equal(210, after.ScreenBounds.X);
    }

    /// <summary>
    /// Four Chinese characters fill a line of 100. Known tags take no room, unknown ones count as
    /// text, and spaces at the end of a line do not push it over.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七八", 2)]
    [InlineData("一二三四五六七八。", 3)]
    [InlineData("<COLOR=#ff000080><B>一二三四</B></COLOR>", 1)]
    [InlineData("一二<三>四", 2)]
    [InlineData("aaaa bbbb\ncc", 3)]
    [InlineData("aaaaaa      ", 1)]
    public void TextWraps(string text, int lines) =>
        Assert.Equal(lines, Put(new Label { Text = text, FontSize = 25 }, 0, 0, 100, 500).LineCount);

    // Five characters to a line. No line starts with a closing mark, and a paragraph's last line holds more than one character.
    [Theory]
    [InlineData("一二三四五六七", "一二三四五|六七")]
    [InlineData("一二三四五六。", "一二三四|五六。")]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四五六」。\n七八", "一二三四|五六」。|七八")]
    [InlineData("一二三四五六七八九十。", "一二三四五|六七八|九十。")]
    [InlineData("一二三四五。六七", "一二三四|五。六七")]
    [InlineData("一二三四五、」六七", "一二三四|五、」六七")]
    [InlineData("一二三四「五六", "一二三四|「五六")]
    [InlineData("一二三四五六七八九十！", "一二三四五|六七八|九十！")]
    [InlineData("aaaa bbb c", "aaaa bbb|c")]
    [InlineData("가나다 라마바", "가나다|라마바")]
    [InlineData("一二三四五六七八九。", "一二三四五|六七八九。")]
    public void ChineseAndJapaneseBreakLinesAsTheirReadersExpect(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', Typography.BreakLines(text, FontWeight.Regular, width: 5, size: 1)));

    // A word longer than its line is cut where it runs over, but its stop stays with it.
    [Theory]
    [InlineData("abcd。", 2.4f, "abc|d。")]
    [InlineData("abcdefgh", 2.4f, "abcd|efgh")]
    public void ACutWordKeepsItsStop(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', Typography.BreakLines(text, FontWeight.Regular, width, size: 1)));

    [Fact]
    public void TextShrinksBeforeItSplitsAWordAndTellsWhenThatIsNotEnough()
    {
        var label = Put(new Label { Text = "aaaaaaaa", FontSize = 25 }, 0, 0, 100, 70);
        Assert.Equal((1, false), (label.LineCount, label.IsClipped));
        // The text shrinks only as far as it must, so it still nearly fills the width of 100.
        Assert.InRange(label.TextWidth, 90, 100);

        label.Text = new string('a', 200);
        Assert.True(label.IsClipped);
    }

    /// <summary>
    /// Closing an inner colour brings back the outer one, and six digits mean full opacity. A tag
    /// that is unknown, or a colour that is not in digits, stays as text.
    /// </summary>
    [Theory]
    [InlineData("a<COLOR=#FF000080><b>b</B></color>c", "a b:bold:FF000080 c")]
    [InlineData("<color=#00ff00>x<color=#0000FF>y</color>z", "x:00FF00FF y:0000FFFF z:00FF00FF")]
    [InlineData("<i>1<color=red>", "< i > 1 < c o l o r = r e d >")]
    public void MarkupColoursAndBoldsInEitherCaseAndLeavesTheRestAsText(string text, string expected)
    {
        var styled = new List<StyledCharacter>();
        RichText.Parse(text, new TextStyle(FontWeight.Regular), styled);
        Assert.Equal(expected, string.Join(' ', styled.Select(c =>
            char.ConvertFromUtf32(c.Code) + (c.Weight == FontWeight.Bold ? ":bold" : "") + (c.Color is { } color ? $":{Hex(color)}" : ""))));
    }

    /// <summary>
    /// Rounds rather than truncates, so that a channel read from 80 does not come back as 7F.
    /// </summary>
    static string Hex(Color color) =>
        string.Concat(new[] { color.R, color.G, color.B, color.A }.Select(channel => ((int)MathF.Round(channel * 255)).ToString("X2")));
}
