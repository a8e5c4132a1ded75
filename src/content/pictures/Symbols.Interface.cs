/*
 * Builds interface icons as path text in SVG command syntax, drawn on a 24-unit square with y
 * pointing down. A symbol takes its filled outline first, then Stroked for lines, Soft for a
 * second fill, and StrokeWidth. Literals and the helpers imported from Paths are joined as plain
 * strings, which works because each literal piece opens with its own M command. Some signs are
 * derived from earlier ones by turning, mirroring or copying. Static fields initialise from top to
 * bottom, so a source such as ChevronLeft, ArrowUp, Upgrade or Lock must stay above the signs that
 * read it.
 */
using static Vorhaven.Content.Pictures.Paths;

namespace Vorhaven.Content.Pictures;

/// <summary>The library of signs. This file has those of the interface itself.</summary>
public static partial class Symbols
{
    public static readonly Symbol ChevronLeft = new("", "M16 3.5L7.5 12L16 20.5", StrokeWidth: 3.4f);
    public static readonly Symbol ChevronRight = ChevronLeft.Mirrored();
    /// <summary>
    /// A positive angle turns clockwise on screen, so the tip moves from the left to the top; the
    /// -90 of ChevronDown takes it to the bottom.
    /// </summary>
    public static readonly Symbol ChevronUp = ChevronLeft.Turned(90);
    public static readonly Symbol ChevronDown = ChevronLeft.Turned(-90);
    public static readonly Symbol ArrowUp = new("M12 2L21 12H15.5V22H8.5V12H3Z");
    public static readonly Symbol ArrowRight = ArrowUp.Turned(90);
    public static readonly Symbol Upgrade = new("M12 2L21 10V14.5L12 6.5L3 14.5V10ZM12 10L21 18V22.5L12 14.5L3 22.5V18Z");
    public static readonly Symbol Skip = Upgrade.Turned(90);
    public static readonly Symbol Play = new("M6 3L21 12L6 21Z");
    /// <summary>
    /// Bar takes left, top, width and height. These two cover x 5 to 10 and 14 to 19, which leaves
    /// a gap of 4 centred on 12.
    /// </summary>
    public static readonly Symbol Pause = new(Bar(5, 3, 5, 18) + Bar(14, 3, 5, 18));
    public static readonly Symbol Check = new("", "M3 12.5L9.5 19L21 5.5", StrokeWidth: 3.6f);
    public static readonly Symbol Cross = new("", "M4 4L20 20M20 4L4 20", StrokeWidth: 3.4f);
    public static readonly Symbol Plus = new("", "M12 3V21M3 12H21", StrokeWidth: 4);
    public static readonly Symbol Minus = new(Bar(3, 10, 18, 4));
    public static readonly Symbol Menu = new(Bar(3, 4, 18, 3) + Bar(3, 10.5, 18, 3) + Bar(3, 17, 18, 3));
    public static readonly Symbol Tiles = new(Bar(3, 3, 8, 8) + Bar(13, 3, 8, 8) + Bar(3, 13, 8, 8), Soft: Bar(13, 13, 8, 8));
    public static readonly Symbol Copy = new(Bar(8, 8, 13, 13), "M4 16V4H16");
    public static readonly Symbol Move = new("M12 1L16 6H8ZM12 23L8 18H16ZM1 12L6 8V16ZM23 12L18 16V8Z" + Circle(12, 12, 3.4));
    public static readonly Symbol Pip = new("M6 0H24L18 24H0Z");
    public static readonly Symbol Disc = new(Circle(12, 12, 11.5));
    /// <summary>
    /// A stroke spreads half its width beyond its path, so the radius stays below the 11.5 of the
    /// filled Disc.
    /// </summary>
    public static readonly Symbol Ring = new("", Circle(12, 12, 10.5));
    public static readonly Symbol Diamond = new(Polygon(12, 12, 11, 4));
    public static readonly Symbol Lock = new(
        "M4 10H20V19L17 22H4ZM10.8 13.5V18.5H13.2V13.5Z", "M7.8 10V7a4.2 4.2 0 0 1 8.4 0V10", StrokeWidth: 2.4f);
    /// <summary>
    /// Copies the body, keyhole and stroke width of Lock and replaces just the shackle. The new arc
    /// ends at (16.1, 5.2) with no leg down to the body at y 10, so the right side hangs open. A
    /// change to the body of Lock shows here too.
    /// </summary>
    public static readonly Symbol Unlock = Lock with { Stroked = "M7.8 10V6a4.2 4.2 0 0 1 8.3-.8" };
    /// <summary>
    /// Eight teeth give steps of 45 degrees, and each pair is a share of a step with a radius. The
    /// tooth top runs from share 0 to 0.4, which is 18 degrees; the start of -9 centres it on the
    /// vertical. The valley at radius 8 lasts from 0.52 to 0.88, so both flanks take 0.12 of a
    /// step.
    /// </summary>
    public static readonly Symbol Gear = new(Radial(12, 12, 8, -9, (0, 11), (0.4, 11), (0.52, 8), (0.88, 8)) + Circle(12, 12, 3.8));
    public static readonly Symbol Home = new("M12 2L23 12H20V22H14.5V15H9.5V22H4V12H1Z");
    /// <summary>
    /// Arc angles count clockwise from the top. Running from 35 to 325 leaves 70 degrees open
    /// around the top, where the upright line enters.
    /// </summary>
    public static readonly Symbol Power = new("", Arc(12, 13, 8.5, 35, 325) + "M12 2V12", StrokeWidth: 2.8f);
    public static readonly Symbol Exit = new("M16 6.5L23 12L16 17.5V13.7H8V10.3H16Z", "M13 6V3H3V21H13V18");
    /// <summary>
    /// The end angle passes 360 to keep the sweep in one piece: 105 to 415 is 310 degrees and stops
    /// at 55, near (18.8, 7.2), inside the arrowhead.
    /// </summary>
    public static readonly Symbol Refresh = new("M22 2.5V10.5H14Z", Arc(12, 12, 8.3, 105, 415), StrokeWidth: 2.8f);
    public static readonly Symbol Swap = new("M16 2L22 7L16 12V8.5H3V5.5H16ZM8 12L2 17L8 22V18.5H21V15.5H8Z");
    public static readonly Symbol Ban = new("", Circle(12, 12, 9.3) + "M5.5 5.5L18.5 18.5", StrokeWidth: 2.8f);
    public static readonly Symbol Trash = new("M5 8H19L17.5 22H6.5ZM9 11V19H10.6V11ZM13.4 11V19H15V11ZM3 4H9V2H15V4H21V6.5H3Z");
    public static readonly Symbol Save = new("M3 3H17L21 7V21H3ZM7 5V9.5H15V5Z" + Circle(12, 15.3, 2.8));
    public static readonly Symbol Upload = new("M12 2L18.5 9H14V16H10V9H5.5Z", "M3.5 15V21H20.5V15", StrokeWidth: 2.4f);
    public static readonly Symbol Cloud = new("M6.5 19a5 5 0 0 1-.6-9.9a6.5 6.5 0 0 1 12.5 1.1a4.4 4.4 0 0 1-.4 8.8Z");
    public static readonly Symbol Info = new(Circle(12, 12, 10.5) + Bar(10.6, 10.3, 2.8, 7.7) + Circle(12, 7.2, 1.7));
    public static readonly Symbol Question = new(Circle(12, 20, 2.1), "M6.8 8.3a5.2 5 0 1 1 8 4.2Q12 14 12 16.3", StrokeWidth: 3.4f);
    public static readonly Symbol Warning = new("M12 2L23.5 21.5H.5ZM10.7 8.5L11 15H13L13.3 8.5Z" + Circle(12, 18, 1.4));
    /// <summary>
    /// The control points at y -1.5 and 25.5 lie outside the square, but a quadratic curve goes
    /// just half way to them: the lids peak at 5.25 and 18.75. The iris of 4.6 fits between.
    /// </summary>
    public static readonly Symbol Eye = new("M1 12Q12-1.5 23 12Q12 25.5 1 12Z" + Circle(12, 12, 4.6) + Circle(12, 12, 2.4));
    public static readonly Symbol Globe = new(
        "", Circle(12, 12, 10) + Ellipse(12, 12, 4.4, 10) + "M3 8.5H21M3 15.5H21", StrokeWidth: 1.6f);
    public static readonly Symbol Speaker = new(
        "M2 8.5H6.5L12.5 3.5V20.5L6.5 15.5H2Z", Arc(12, 12, 5, 45, 135) + Arc(12, 12, 9.5, 40, 140));
    /// <summary>
    /// The same rectangle is passed twice, as the stroked frame and as the soft screen within it;
    /// change both together.
    /// </summary>
    public static readonly Symbol Monitor = new(Bar(7, 20, 10, 2) + Bar(10.5, 17, 3, 3), Bar(2.5, 4, 19, 12.5), Bar(2.5, 4, 19, 12.5));
    public static readonly Symbol Gamepad = new(
        "M6 6H18Q21 6 22 10L23.5 17Q23 21 19.5 19L16.5 16H7.5L4.5 19Q1 21 .5 17L2 10Q3 6 6 6Z"
        + "M6.2 8.5v1.7H4.5v1.6h1.7v1.7h1.6v-1.7h1.7v-1.6H7.8V8.5Z" + Circle(15.6, 12.2, 1.2) + Circle(18.2, 9.8, 1.2));
    public static readonly Symbol Mouse = new(
        "M11 2V10H5V8Q5 2.5 11 2ZM5 12H19V15a7 7 0 0 1-14 0Z", Soft: "M13 2V10H19V8Q19 2.5 13 2Z");
    public static readonly Symbol People = new(
        Circle(9, 8, 4) + "M1 21Q1 13.5 9 13.5Q17 13.5 17 21Z", Soft: Circle(17.5, 7.5, 3.2)
        + "M15 12.6Q23 11.5 23 20H18.5Q18.3 15 15 12.6Z");
    /// <summary>
    /// Top plus height is 21 for each bar, which keeps them on one base line.
    /// </summary>
    public static readonly Symbol Chart = new(Bar(3, 13, 4.6, 8) + Bar(9.7, 3, 4.6, 18) + Bar(16.4, 8, 4.6, 13));
    public static readonly Symbol Book = new("M2 4Q7 3 11 5.5V21Q7 18.5 2 19.5ZM22 4Q17 3 13 5.5V21Q17 18.5 22 19.5Z");
    /// <summary>
    /// The clip sits in the notch of the board with 1.3 units free at both sides and below.
    /// </summary>
    public static readonly Symbol Clipboard = new(
        "M4 4H8V7H16V4H20V22H4ZM7 10.5v1.8H17v-1.8ZM7 15v1.8H14V15Z" + Bar(9.3, 2, 5.4, 3.7));
    public static readonly Symbol Cart = new(
        "M6 6H22L19.5 14H8Z" + Circle(9.5, 20.5, 1.8) + Circle(18, 20.5, 1.8), "M1.5 3.5H5L8.3 16.6H20");
    public static readonly Symbol Map = new("M2 5L8 3V19L2 21ZM16 5L22 3V19L16 21Z", Soft: "M9 3L15 5V21L9 19Z");
    public static readonly Symbol Flag = new(Bar(3.5, 2, 2.2, 20) + "M7 3H21L17.5 8.5L21 14H7Z");
    /// <summary>
    /// A five-pointed star reaches 11.5 above its centre but about 9.3 below it. With the centre at
    /// y 13 it spans 1.5 to 22.3 and looks centred.
    /// </summary>
    public static readonly Symbol Star = new(Paths.Star(12, 13, 11.5, 5, 5));
    public static readonly Symbol Sparkle = new(Paths.Star(10.5, 13.5, 10, 3, 4) + Paths.Star(19, 5, 4.2, 1.3, 4));
    public static readonly Symbol Trophy = new(
        "M6.5 2.5H17.5V9Q17.5 13.5 13.3 14.6V18.5H17V21.5H7V18.5H10.7V14.6Q6.5 13.5 6.5 9Z",
        "M7 5H3Q3 11 8 11.5M17 5H21Q21 11 16 11.5", StrokeWidth: 1.6f);
    public static readonly Symbol Medal = new(
        Circle(12, 15.5, 7) + Paths.Star(12, 15.7, 4.6, 2, 5), Soft: "M4 1.5H9.5L12 6L14.5 1.5H20L15.5 8.3Q12 6.7 8.5 8.3Z");
    public static readonly Symbol Rank = new(
        "M4 11L12 15L20 11V14.5L12 18.5L4 14.5ZM4 16L12 20L20 16V19.5L12 23.5L4 19.5Z" + Paths.Star(12, 7, 6, 2.6, 5));
    public static readonly Symbol Crown = new("M2 6L7.5 11L12 3.5L16.5 11L22 6L20 17H4Z" + Bar(4, 18.5, 16, 2.5));
    public static readonly Symbol Gift = new(
        Bar(2.5, 7.5, 8.5, 4) + Bar(13, 7.5, 8.5, 4) + Bar(4, 13, 7, 9) + Bar(13, 13, 7, 9),
        "M12 6.5Q5 7 7 3Q10 1.5 12 6.5Q14 1.5 17 3Q19 7 12 6.5", StrokeWidth: 1.5f);
    public static readonly Symbol Infinite = new(
        "", "M12 12C8.5 5.5 2 7 2 12S8.5 18.5 12 12S22 7 22 12S15.5 18.5 12 12Z", StrokeWidth: 2.6f);
    public static readonly Symbol Merge = new("M16 6.5L23 12L16 17.5Z", "M2 5H6L12 12H17M2 19H6L12 12", StrokeWidth: 2.8f);
}
