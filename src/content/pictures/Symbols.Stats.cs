/*
 * Holds the signs for attributes, elements, loot, enemies and places, each as path text on the
 * same 24-unit square. Every field is built from literals and Paths helpers alone and reads no
 * other symbol, so the fields may be reordered freely. Keep it so across the partial class: C#
 * sets no initialisation order between its separate declarations, and a sign derived from one
 * declared elsewhere could read it before it is set. Where a shape shows through another, the
 * inner outline is appended to the same filled path to cut a hole.
 */
using static Vorhaven.Content.Pictures.Paths;

namespace Vorhaven.Content.Pictures;

// Attributes, elements, loot, enemies and places.
public static partial class Symbols
{
    /// <summary>
    /// In compact path text a minus sign also separates numbers, so "10-2.3" means 10 across and
    /// 2.3 up. The first lobe goes from (2, 8.5) to the notch at (12, 6.2), and the second returns
    /// to y 8.5 at x 22. The radius must stay above half the distance spanned, about 5.13.
    /// </summary>
    public static readonly Symbol Heart = new(
        "M12 21.5Q2 14.5 2 8.5a5.3 5.3 0 0 1 10-2.3a5.3 5.3 0 0 1 10 2.3Q22 14.5 12 21.5Z");
    public static readonly Symbol Medkit = new(
        "M2 7H22V21H2ZM10.5 9.5v3h-3v3h3v3h3v-3h3v-3h-3v-3Z", "M8.5 7V4H15.5V7", StrokeWidth: 1.8f);
    public static readonly Symbol Pulse = new("", "M1 13H6L9 4L14 20L17 11L18 13H23", StrokeWidth: 2.3f);
    /// <summary>
    /// The right half appears twice: in the filled path it cuts a hole, and as Soft it fills that
    /// hole in the second tone. Edit both copies alike, or a gap or an overlap shows.
    /// </summary>
    public static readonly Symbol Shield = new(
        "M12 1.5L21 5V12Q21 19 12 22.5Q3 19 3 12V5ZM12 4.2V19.8Q18.6 17 18.6 12V6.7Z", Soft: "M12 4.2V19.8Q18.6 17 18.6 12V6.7Z");
    public static readonly Symbol BrokenShield = new(
        "M11.5 1.7L9 8L12.5 11.5L9.5 16L11 22Q3 18.5 3 12V5ZM13.5 2L21 5V12Q21 18.5 13 22L11.7 16.2L15 11.2L11.3 7.6Z");
    /// <summary>
    /// The third argument is Soft and the fourth the stroke width. The stroked arch stays open at
    /// its foot, while the soft copy of it is closed for filling.
    /// </summary>
    public static readonly Symbol Dome = new(
        Bar(1, 19, 22, 2) + Circle(12, 12, 1.9) + "M9 18Q9 14.5 12 14.5Q15 14.5 15 18Z",
        "M2.5 18V15a9.5 9.5 0 0 1 19 0V18",
        "M2.5 18V15a9.5 9.5 0 0 1 19 0V18Z", 1.6f);
    public static readonly Symbol Crosshair = new(Circle(12, 12, 1.8), Circle(12, 12, 7.7) + Rays(12, 12, 4.7, 11.5, 4));
    /// <summary>
    /// Nested circles become rings when each further outline switches the fill: solid from 10.5 to
    /// 8.3, open to 6, solid to 3.9, open to 2, then a solid centre. Adding or dropping one circle
    /// inverts everything inside it.
    /// </summary>
    public static readonly Symbol Target = new(
        Circle(12, 12, 10.5) + Circle(12, 12, 8.3) + Circle(12, 12, 6) + Circle(12, 12, 3.9) + Circle(12, 12, 2));
    /// <summary>
    /// The exclamation mark spans y 6.8 to 17.2, so it reaches 5.2 from the centre and stays within
    /// the star's inner radius of 6.5. A taller mark could break through the outline.
    /// </summary>
    public static readonly Symbol Critical = new(
        Paths.Star(12, 12, 11.8, 6.5, 8) + "M10.6 6.8L11 13.3H13L13.4 6.8Z" + Circle(12, 15.8, 1.4));
    public static readonly Symbol Explosion = new(
        "M12 1L14 7.5L20.5 3.5L17.5 10L23.5 12L17 14.5L20 21.5L13.5 17.5L11 23L9 17L2.5 20L6.5 14L.5 10.5L7 9.5L5 3L10 7Z"
        + Paths.Star(12, 12.3, 4, 2, 6));
    /// <summary>
    /// Four arcs of 66 degrees leave gaps of 24 degrees centred on the top, right, bottom and left;
    /// the one at the right runs from 78 to 102.
    /// </summary>
    public static readonly Symbol Area = new(
        Circle(12, 12, 3.4), Arc(12, 12, 10, 12, 78) + Arc(12, 12, 10, 102, 168) + Arc(12, 12, 10, 192, 258)
        + Arc(12, 12, 10, 282, 348), Circle(12, 12, 7.2));
    public static readonly Symbol Range = new("M1 12L7 7V17ZM23 12L17 17V7Z", "M6 12H18", Bar(11, 4, 2, 16), 2.4f);
    public static readonly Symbol Pierce = new("M17 7L23.5 12L17 17Z", "M1 12H18", Bar(5.5, 3, 3, 18) + Bar(11, 3, 3, 18), 2.2f);
    public static readonly Symbol Ricochet = new(
        "M22 3L21.5 11L15 6.2Z" + Bar(3, 20, 18, 2), "M2.5 5L10.5 17.5L19 7.5", StrokeWidth: 2.2f);
    public static readonly Symbol Knockback = new(
        "M10 5L18 12L10 19V14.5H2V9.5H10Z", Arc(10, 12, 11.5, 40, 140), StrokeWidth: 2.2f);
    public static readonly Symbol Dash = new("M12 4H16.5L23 12L16.5 20H12L18.5 12Z", "M3 7.5H10.5M1 12H14M3 16.5H10.5");
    public static readonly Symbol Boot = new(
        "M8 2.5H16L15.5 11.5L22 15.5V18H7V12Z" + Bar(7, 19.2, 15, 2.3), "M1.5 7H5.5M.5 11H5M2 15H5", StrokeWidth: 1.5f);
    public static readonly Symbol Wing = new(
        "M23 3Q22 8 16.5 9.5L20.5 9.5Q19 13.5 13.5 14L17 14.7Q14.5 18 9 17.5L2 21.5Q2 9.5 10 7Z");
    /// <summary>
    /// The scale covers 230 degrees, from -115 to 115 with 0 at the top, and is open at the bottom.
    /// </summary>
    public static readonly Symbol Gauge = new(Circle(12, 15, 2.4), Arc(12, 14, 9.7, -115, 115) + "M12 15L17 8.5", StrokeWidth: 2.4f);
    public static readonly Symbol Clock = new("", Circle(12, 12, 9.7) + "M12 6V12.3L16.3 15", Circle(12, 12, 9.7));
    public static readonly Symbol Stopwatch = new(
        Bar(9, 1, 6, 2.2) + "M12 13.5V7.5A6 6 0 0 1 18 13.5Z", Circle(12, 13.5, 8.3) + "M18 7L20.3 4.7");
    public static readonly Symbol Hourglass = new(
        Bar(4, 2, 16, 2) + Bar(4, 20, 16, 2) + "M8.5 7.5H15.5L12 11.3ZM7.5 20L12 15.5L16.5 20Z",
        "M6.5 4Q6.5 9 11 12Q6.5 15 6.5 20M17.5 4Q17.5 9 13 12Q17.5 15 17.5 20", StrokeWidth: 1.5f);
    /// <summary>
    /// Both arcs share the centre (12, 13). Radii 3 and 9 make the bend 6 wide, the same as the
    /// legs and the soft tips above them.
    /// </summary>
    public static readonly Symbol Magnet = new(
        "M3 8H9V13a3 3 0 0 0 6 0V8H21V13a9 9 0 0 1-18 0Z", Soft: Bar(3, 2.5, 6, 4.5) + Bar(15, 2.5, 6, 4.5));
    public static readonly Symbol Dice = new(
        "M5.5 3H21V18.5L18.5 21H3V5.5Z" + Circle(7.8, 7.8, 1.7) + Circle(16.2, 7.8, 1.7) + Circle(12, 12, 1.7)
        + Circle(7.8, 16.2, 1.7) + Circle(16.2, 16.2, 1.7));
    public static readonly Symbol Growth = new("M23 4V12L15 4Z", "M1.5 19.5L9 11L13 15L20 7", StrokeWidth: 2.8f);
    /// <summary>
    /// The sweep from 95 to 410 is 315 degrees and ends at 50 degrees, under the arrowhead.
    /// </summary>
    public static readonly Symbol Revive = new(
        "M10.3 7h3.4v3.3H17v3.4h-3.3V17h-3.4v-3.3H7v-3.4h3.3ZM22.5 2.5V9H16Z", Arc(12, 12, 9.7, 95, 410));
    /// <summary>
    /// The first flag of the bulb's arc picks the long way round. From (15, 13.5) to (9, 13.5) with
    /// radius 5, the centre falls at (12, 17.5) and the bulb reaches down to 22.5. With that flag
    /// at 0 the bulb would shrink to a shallow curve.
    /// </summary>
    public static readonly Symbol Thermometer = new(
        "M9 4.5a3 3 0 0 1 6 0V13.5a5 5 0 1 1-6 0ZM11 4.5V9.5H13V4.5Z", "M17 5H21M17 8.5H20", StrokeWidth: 1.5f);
    public static readonly Symbol Flame = new(
        "M12 1Q13 5.5 17 9Q20.5 12.5 19.5 16.5Q18 22.5 12 22.5Q6 22.5 4.5 16.5Q3.8 12 7.5 8Q7.7 10.5 9.3 11.3Q8.5 5.5 12 1Z"
        + "M12.3 13Q8.5 16 9 18.5Q9.7 20.7 12 20.7Q14.5 20.7 15.1 18.3Q15.3 16 12.3 13Z");
    /// <summary>
    /// The last argument turns the star by 30 degrees, half of the 60 between rays. Its tips then
    /// lie between the rays, and its inner corners at 4.9 meet them.
    /// </summary>
    public static readonly Symbol Snowflake = new("", Rays(12, 12, 0, 11, 6) + Paths.Star(12, 12, 8.3, 4.9, 6, 30), StrokeWidth: 1.5f);
    public static readonly Symbol IceShards = new(
        "M12 1L15.5 8L13.7 22H10.3L8.5 8Z", Soft: "M2.5 9L7.3 12.5L9.2 22H6.5L2.5 14ZM21.5 7L21.5 13L17.5 22H14.8L16.5 11Z");
    public static readonly Symbol Bolt = new("M15 1L4 14H10.5L8.5 23L20 9.5H13Z");
    public static readonly Symbol Drop = new(
        "M12 1.5Q19.5 11 19.5 15a7.5 7.5 0 0 1-15 0Q4.5 11 12 1.5ZM7 15Q7.3 19.5 12 20Q8.8 18.3 8.5 15Z");
    public static readonly Symbol Flask = new(
        "M8.5 2H15.5V4H14.5V9L21 20L20 22H4L3 20L9.5 9V4H8.5ZM11.3 4V9.5L8.6 14H15.4L12.7 9.5V4Z" + Circle(10, 18, 1.2)
        + Circle(14.3, 17.3, 0.9));
    /// <summary>
    /// The two tilted orbits are written as arcs because the ellipse helper is given no angle.
    /// Their ends come from the long radius: 10.5 times the cosine of 30 degrees is about 9.1, and
    /// times the sine 5.25, hence (2.9, 6.75) and (21.1, 17.25). Each orbit needs two halves, since
    /// an arc that ends where it starts draws nothing.
    /// </summary>
    public static readonly Symbol Atom = new(
        Circle(12, 12, 2.3), Ellipse(12, 12, 4.2, 10.5) + "M2.9 6.75A10.5 4.2 30 0 1 21.1 17.25A10.5 4.2 30 0 1 2.9 6.75Z"
        + "M2.9 17.25A10.5 4.2-30 0 1 21.1 6.75A10.5 4.2-30 0 1 2.9 17.25Z", StrokeWidth: 1.2f);
    /// <summary>
    /// Half circles joined end to end: x goes 12, 15, 8, 19, 3.6, each step being twice its radius.
    /// The sweep flag stays 1 throughout, which makes the line wind outwards in one direction.
    /// </summary>
    public static readonly Symbol Vortex = new(
        "",
        "M12 12a1.5 1.5 0 0 1 3 0a3.5 3.5 0 0 1-7 0a5.5 5.5 0 0 1 11 0a7.7 7.7 0 0 1-15.4 0A9.7 9.7 0 0 1 17 3", StrokeWidth: 2.1f);
    public static readonly Symbol Waves = new(
        Circle(12, 12, 2.8), Circle(12, 12, 6.2) + Arc(12, 12, 10.3, 35, 145) + Arc(12, 12, 10.3, 215, 325), StrokeWidth: 1.8f);
    public static readonly Symbol Brain = new(
        "M11.3 3.5Q7 1.5 5.5 6Q1.5 7.5 2.8 12Q1 16.5 5.3 18Q7 22.5 11.3 20.5V15H7.5V13.7H11.3V9.7H8V8.4H11.3Z"
        + "M12.7 3.5Q17 1.5 18.5 6Q22.5 7.5 21.2 12Q23 16.5 18.7 18Q17 22.5 12.7 20.5V16.5H16V15.2H12.7V11.5H17V10.2H12.7Z");
    /// <summary>
    /// The strands mirror each other about x 12 and cross at y 12. The rungs lie in pairs at equal
    /// distances from that crossing, as 7.5 and 16.5 do.
    /// </summary>
    public static readonly Symbol Helix = new(
        "", "M6 2C6 10 18 14 18 22M18 2C18 10 6 14 6 22M7 4H17M9 7.5H15M9 16.5H15M7 20H17", StrokeWidth: 1.8f);
    /// <summary>
    /// Five nested outlines alternate like those of Target: a rim from 10.7 to 8.7, a groove to
    /// 7.6, then the face with a four-cornered hole that has a smaller solid piece inside.
    /// </summary>
    public static readonly Symbol Coin = new(
        Circle(12, 12, 10.7) + Circle(12, 12, 8.7) + Circle(12, 12, 7.6) + Polygon(12, 12, 5.2, 4) + Polygon(12, 12, 2.2, 4));
    public static readonly Symbol Coins = new(
        Ellipse(12, 6, 9, 3.7) + "M3 8.5Q12 14.5 21 8.5V12Q12 18 3 12ZM3 14Q12 20 21 14V18Q12 24.5 3 18Z");
    public static readonly Symbol MoneyBag = new(
        "M8 2H16L14.3 6H9.7ZM9.3 7.2H14.7Q21 12 21 17.5Q21 22 16 22H8Q3 22 3 17.5Q3 12 9.3 7.2Z" + Polygon(12, 15.3, 4, 4)
        + Polygon(12, 15.3, 1.7, 4));
    public static readonly Symbol Crystal = new(
        "M12 1L15 8.5L12 23L9 8.5ZM10.5 2L4.5 9L10.7 22L7.9 8.5Z", Soft: "M13 1.5L19.5 9L13 22.5L15.8 8.5Z");
    public static readonly Symbol Skull = new(
        "M12 2Q21 2 21 11Q21 15 17.5 16.5V21.5H14.7V19H13.3V21.5H10.7V19H9.3V21.5H6.5V16.5Q3 15 3 11Q3 2 12 2Z"
        + Circle(8.2, 11.3, 2.4) + Circle(15.8, 11.3, 2.4) + "M12 13.7L10.7 16.5H13.3Z");
    public static readonly Symbol HornedSkull = new(
        "M12 5Q14.5 5 16.3 6.2Q20 5.5 20.5 1Q24.5 7.5 19.3 10.7Q20 15 16.5 17.3L15.5 22.5L13.7 20L12 23L10.3 20L8.5 22.5L7.5 17.3Q4 15 4.7 10.7Q-.5 7.5 3.5 1Q4 5.5 7.7 6.2Q9.5 5 12 5Z" + "M6.8 11L7.7 14.5L11 14ZM17.2 11L16.3 14.5L13 14Z");
    public static readonly Symbol Bug = new(
        Ellipse(12, 15.3, 4.5, 6.5) + Circle(12, 6, 2.7),
        "M8 12L4 10L3 6.5M16 12L20 10L21 6.5M8 15H2M16 15H22M8.5 18L5 19.5L4 22.5M15.5 18L19 19.5L20 22.5M10.5 4L9 1.3"
        + "M13.5 4L15 1.3", StrokeWidth: 1.5f);
    public static readonly Symbol Bee = new(
        "M8 11H16V13.3H8ZM8 14.5H16L15.5 17H8.5ZM9 18.2H15L12 23.5Z" + Circle(12, 7, 3.2),
        "M10.5 4.5L9 1.5M13.5 4.5L15 1.5",
        "M8 10Q0 4 .7 10.5Q2 15.5 7.3 12.5ZM16 10Q24 4 23.3 10.5Q22 15.5 16.7 12.5Z", 1.2f);
    public static readonly Symbol Claws = new(
        "M9 1.5Q7.5 11 1.5 18.5Q3 9 9 1.5ZM16 2Q14 14 6 22.5Q8.5 11 16 2ZM22.5 5Q20.5 15 13.5 22.5Q15.5 13 22.5 5Z");
    public static readonly Symbol Leaf = new(
        "M21.5 2.5Q22.5 20 8.5 19.5L7 18.3L16 8.5L5.7 16.7Q0 3.5 21.5 2.5Z",
        "M2.5 22L8 16", StrokeWidth: 1.6f);
    public static readonly Symbol Dunes = new(
        "M.5 20.5Q6 9 12 13.5Q17 18 23.5 20.5Z" + Circle(17.5, 6, 3.2), Soft: "M14 13.7Q19 10 23.5 15V19.3Q18 17 14 13.7Z");
    public static readonly Symbol Volcano = new(
        "M9 9H15Q17 17 23 22H1Q7 17 9 9ZM10.3 10.3L10 14.5L11.5 13L12.5 17L13.7 10.3Z",
        "M12 7V1.5M9.5 7L6.5 3M14.5 7L17.5 3", StrokeWidth: 1.6f);
    /// <summary>
    /// The rays start at 7.5, which leaves 2.3 units free around the disc of 5.2.
    /// </summary>
    public static readonly Symbol Sun = new(Circle(12, 12, 5.2), Rays(12, 12, 7.5, 11.3, 8));
    public static readonly Symbol Sunset = new(
        "M5.5 16a6.5 6.5 0 0 1 13 0Z",
        "M1 18H23M6 21.5H18M12 3V7M3.5 7L6.2 9.7M20.5 7L17.8 9.7", StrokeWidth: 1.8f);
    /// <summary>
    /// The large-arc flag sends the outer edge the long way round, and the second arc returns to
    /// the start to hollow out the crescent. The star stands in that hollow.
    /// </summary>
    public static readonly Symbol Moon = new(
        "M10.5 2A10.2 10.2 0 1 0 22 14.5A8.3 8.3 0 0 1 10.5 2Z" + Paths.Star(18, 6, 3.3, 1, 4));
}
