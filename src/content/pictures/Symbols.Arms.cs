/*
 * Defines signs for weapons, ordnance and machines as path text, written by hand or built with the
 * Paths helpers and joined into one string. Joining works because each piece opens with its own M.
 * Where two pieces of a filled string overlap they cancel out, which is how holes and stripes are
 * cut. SymbolPictures.Register finds these fields by reflection, casts each value to Symbol and
 * registers it under the field's name, so renaming a field renames its picture, and a public
 * static field of another type would break the cast.
 */
using static Vorhaven.Content.Pictures.Paths;

namespace Vorhaven.Content.Pictures;

// Weapons, ordnance and machines.
public static partial class Symbols
{
    public static readonly Symbol Rifle = new(
        "M.5 9.5H5L6 8.5H9V7H14V8.5H19V7.5H20V9.5H23.5V11H19V12.3H14.5L15.7 16.5L13.3 17.2L12 12.8H10L8.7 16.5H6.5L7.4 12.5H5L.5 14.5Z");
    /// <summary>
    /// The three barrels are 1.7 high at a step of 2.65, which leaves gaps of 0.95; the stroke at x
    /// 20 ties them together.
    /// </summary>
    public static readonly Symbol Minigun = new(
        "M1 9H3V7.5H11V16.5H7L6 19.5H3.5L4.3 16.5H3V15H1Z" + Bar(11.7, 8.5, 11.8, 1.7) + Bar(11.7, 11.15, 11.8, 1.7)
        + Bar(11.7, 13.8, 11.8, 1.7),
        "M20 7.5V16.5M4.5 7.5V5H9.5V7.5", StrokeWidth: 1.6f);
    public static readonly Symbol Flamer = new(
        "M.5 8H11V9H14V8H15.5V12.5H14V11.5H6L5 17H2.5L3.3 12H.5Z" + Circle(9.5, 14.8, 2.7)
        + "M16.3 10.2Q18 6 23 5Q21.5 7.5 21.5 8.5L24 9.5L21.5 11.5L23 14.5Q18 14 16.3 10.2Z");
    /// <summary>
    /// The two circles differ only in place: at x 7.5 one lies inside the body and becomes a hole,
    /// at x 22 the other lies outside and becomes a dot.
    /// </summary>
    public static readonly Symbol RayGun = new(
        "M2 9Q2 6 6 6H11L15 8.5V11.5L11 14H9L8 20H4L5.3 13.8Q2 13 2 11Z" + Circle(7.5, 10, 1.7) + Circle(22, 10, 1.7),
        "M16.5 6.5V13.5M19 7.7V12.3", StrokeWidth: 1.4f);
    public static readonly Symbol Bullets = new(
        "M5 4Q7.5 7 7.5 10H2.5Q2.5 7 5 4ZM12 4Q14.5 7 14.5 10H9.5Q9.5 7 12 4ZM19 4Q21.5 7 21.5 10H16.5Q16.5 7 19 4Z"
        + Bar(2.5, 11, 5, 9.5) + Bar(9.5, 11, 5, 9.5) + Bar(16.5, 11, 5, 9.5));
    public static readonly Symbol Missile = new(
        "M22 2Q22 7 18.5 10.5L15 14L14.5 19.5L12.5 21.5L11 16.5L7.5 13L2.5 11.5L4.5 9.5L10 9L13.5 5.5Q17 2 22 2Z"
        + Circle(16.3, 7.7, 1.6), Soft: "M6.5 14.5L9.5 17.5Q7 21.5 2 22Q2.5 17 6.5 14.5Z");
    public static readonly Symbol Bomb = new(
        "M8 1.5L12 4L16 1.5V6.5L14.3 8Q17.5 10.5 17.5 14.5Q17.5 20 12 23Q6.5 20 6.5 14.5Q6.5 10.5 9.7 8L8 6.5Z"
        + "M7.5 13.5V15.3H16.5V13.5Z");
    /// <summary>
    /// The two long bars cut grooves into the ball. They end at x 4.8 and 17.2, just inside its
    /// edge at that height, since any part beyond it would show as solid.
    /// </summary>
    public static readonly Symbol Grenade = new(
        Circle(11, 15, 7.3) + Bar(4.8, 12.3, 12.4, 1) + Bar(4.8, 16.6, 12.4, 1) + Bar(8.3, 3.5, 5.4, 3.7),
        "M13 4.3H16Q20.5 8 20.7 15" + Circle(5.7, 4.3, 2), StrokeWidth: 1.5f);
    public static readonly Symbol Nuclear = new(
        Circle(12, 12, 2) + "M10.4 9.2L6.7 2.9A10.5 10.5 0 0 0 1.5 12H8.8A3.2 3.2 0 0 1 10.4 9.2Z"
        + "M13.6 9.2L17.3 2.9A10.5 10.5 0 0 1 22.5 12H15.2A3.2 3.2 0 0 0 13.6 9.2Z"
        + "M10.4 14.8L6.7 21.1A10.5 10.5 0 0 0 17.3 21.1L13.6 14.8A3.2 3.2 0 0 1 10.4 14.8Z");
    public static readonly Symbol Sword = new(
        "M22 2L21 7L11.5 15.5L8.5 12.5L17 3ZM5.5 11L13 18.5L11.5 20L8.7 18L4.5 22L2 19.5L6 15.3L4 12.5Z");
    public static readonly Symbol Knife = new(
        "M22.5 1.5Q21.5 10 13 15L9.5 12ZM7.5 11.5L13 17L11.7 18.3L10 17L5 22L2.5 19.5L7.5 14.5L6.2 12.8Z");
    /// <summary>
    /// Each quarter has its tip at 0 degrees, a notch at 0.25 * 90 = 22.5 and a shoulder at 72, so
    /// the blades lean to one side.
    /// </summary>
    public static readonly Symbol Shuriken = new(Radial(12, 12, 4, 0, (0, 11.7), (0.25, 4.8), (0.8, 5.6)) + Circle(12, 12, 2));
    /// <summary>
    /// The root comes a tenth into each 36-degree repeat, which makes the teeth steep on one side.
    /// The circles nest: a hole between radii 4.6 and 2.3, then a solid hub.
    /// </summary>
    public static readonly Symbol Sawblade = new(
        Radial(12, 12, 10, 0, (0, 11.5), (0.1, 8.3)) + Circle(12, 12, 4.6) + Circle(12, 12, 2.3));
    public static readonly Symbol Boomerang = new(
        "M3 3.5Q13 1.5 21 3Q22.5 11 20.5 21Q18.5 23 17 20.5Q17 12 15.5 8.5Q12 7 3.5 7Q1 5.5 3 3.5Z", Arc(13, 11, 9, 185, 265)
        + Arc(13, 11, 5, 185, 265), StrokeWidth: 1.2f);
    public static readonly Symbol Hammer = new(
        "M11.5 1.5L22.5 12.5L17.5 17.5L6.5 6.5ZM10 11.5L12.5 14L4 22.5L1.5 20Z");
    public static readonly Symbol Lance = new(
        "M23 1L18.5 11L15.5 10.3L3 22.5L1.5 21L13.7 8.5L13 5.5Z", Soft: "M12 2L9.5 8L3 13L7.5 6.5ZM22 12L16 14.5L11 21L17.5 16.5Z");
    public static readonly Symbol Spikes = new(
        "M12 2L15.5 19H8.5ZM4 9L7.5 19H1.5ZM20 9L22.5 19H16.5Z" + Bar(1, 20, 22, 2));
    public static readonly Symbol Fist = new(
        "M5 7.5Q5 5 8 5V10H9V4H12.3V10H13.3V4H16.6V10H17.6V5.5Q20.5 5.5 20.5 8V15L17.5 19V22H8V19L3 14V11.5H11V14H12V11H5Z");
    public static readonly Symbol Beam = new(
        Paths.Star(17.5, 6.5, 6.5, 2.4, 8), "M2.5 21.5L16 8", "M.5 18.5L13 7L17 11L5.5 23.5Z");
    public static readonly Symbol Prism = new(
        "M12 3L21 20H3ZM12 8L6.8 17.7H17.2Z",
        "M0 13.5L7.5 11.5M16 10.5L23.5 7M17 12L24 11.5M18 13.8L23.7 16", StrokeWidth: 1.3f);
    public static readonly Symbol Turret = new(
        "M5 13Q5 6 11 6Q14 6 15.5 8H23V9.7H16.3V10.7H23V12.4H16.5V13ZM8 14H14V17H17L20 21.5H2L5 17H8Z");
    public static readonly Symbol Drone = new(
        "M8 10H16L17.5 13L14.5 17H9.5L6.5 13Z" + Circle(12, 13.2, 1.8),
        "M1 6.5H9M15 6.5H23M5 6.5V10.5L8 12M19 6.5V10.5L16 12M9.5 17L7.5 20.5M14.5 17L16.5 20.5", StrokeWidth: 1.6f);
    public static readonly Symbol Satellite = new(
        Polygon(12, 11, 4.6, 4) + "M1 5L6 0.5L10 5L5.5 9.5ZM14 17L18.5 12.5L23 17L18.5 21.5Z", Arc(10, 14, 5, 180, 270)
        + Arc(10, 14, 8.6, 180, 270) + "M7 6L17 16", StrokeWidth: 1.4f);
    /// <summary>
    /// The right half repeats the left with x replaced by 24 - x (1 and 23, 6.5 and 17.5), so a
    /// change on one side has to be made on the other.
    /// </summary>
    public static readonly Symbol Mecha = new(
        "M8 4H16L17 9L14.5 13.5H9.5L7 9ZM9.7 7L10.3 9H13.7L14.3 7ZM1 4.5H6.5L6 10H5V15H2V10H1ZM23 4.5H17.5L18 10H19V15H22V10H23Z"
        + "M8.5 14.5H11.3L10 18.5L10.5 22.5H4.5L7 20L6.5 17.5ZM15.5 14.5H12.7L14 18.5L13.5 22.5H19.5L17 20L17.5 17.5Z");
    public static readonly Symbol Helmet = new(
        "M12 2Q20 2 20.5 10.5L21.5 12V17L16 22H8L2.5 17V12L3.5 10.5Q4 2 12 2Z"
        + "M5.5 10L6.5 13.5L10.5 14.5V19H13.5V14.5L17.5 13.5L18.5 10L12 11.3Z");
    public static readonly Symbol Armour = new(
        "M8 3Q12 6.5 16 3L17 4V10L18 12.5L16 21H8L6 12.5L7 10V4ZM12 8.5L9.5 11L12 13.5L14.5 11ZM6 4V10.5L1 12Q.5 5.5 6 4Z"
        + "M18 4V10.5L23 12Q23.5 5.5 18 4Z");
    public static readonly Symbol Dropship = new(
        "M12 1.5L14.5 6V9L23 14.5V18L14.5 16.5L14 19L16.5 22H7.5L10 19L9.5 16.5L1 18V14.5L9.5 9V6ZM12 5.5L10.9 8.5H13.1Z",
        "M5 9V14M19 9V14", StrokeWidth: 1.8f);
    public static readonly Symbol Pod = new(
        "M9 2H15L19 13V17H5V13Z" + Circle(12, 10, 2.5), "M6.5 17L3.5 22M17.5 17L20.5 22", "M9 18H15L12 23.5Z", 1.8f);
    public static readonly Symbol Airdrop = new(
        "M2 10Q3 1.5 12 1.5Q21 1.5 22 10Q18.5 7.5 15.3 10Q12 7.5 8.7 10Q5.5 7.5 2 10Z" + Bar(8, 16, 8, 6.5),
        "M3 10L9 16M21 10L15 16M12 9V16", StrokeWidth: 1.1f);
    /// <summary>
    /// The right face is soft, so it reads as the shaded side of the box.
    /// </summary>
    public static readonly Symbol Crate = new(
        "M12 2L21 6.5L12 11L3 6.5ZM2.5 7.8L11.3 12.2V22L2.5 17.5Z", Soft: "M21.5 7.8L12.7 12.2V22L21.5 17.5Z");
    /// <summary>
    /// Squares of 13, 8 and 5 share one centre, so they alternate: solid frame, hole, solid middle.
    /// The pins reach 0.5 into the frame.
    /// </summary>
    public static readonly Symbol Chip = new(
        Bar(5.5, 5.5, 13, 13) + Bar(8, 8, 8, 8) + Bar(9.5, 9.5, 5, 5),
        "M8.5 2V6M12 2V6M15.5 2V6M8.5 18V22M12 18V22M15.5 18V22M2 8.5H6M2 12H6M2 15.5H6M18 8.5H22M18 12H22M18 15.5H22",
        StrokeWidth: 1.5f);
    /// <summary>
    /// The outer hexagon is used twice, stroked as a rim and softly filled as a ground. Three
    /// spokes, 120 degrees apart, bridge the space between it and the inner one.
    /// </summary>
    public static readonly Symbol Core = new(
        Polygon(12, 12, 5.3, 6), Polygon(12, 12, 10.3, 6) + Rays(12, 12, 6.5, 10, 3), Polygon(12, 12, 10.3, 6), 1.6f);
    public static readonly Symbol Battery = new(
        Bar(9.5, 1.5, 5, 2) + "M6 4H18V22.5H6ZM13.3 6.5L8.5 14H11.5L10.7 20L15.5 12.2H12.5Z");
    public static readonly Symbol Wrench = new(
        "M21.5 5.5L17.7 9.3L14.7 6.3L18.5 2.5A6 6 0 0 0 11 9.7L2.5 18.2A2.3 2.3 0 0 0 5.8 21.5L14.3 13A6 6 0 0 0 21.5 5.5Z");
    /// <summary>
    /// The soft path joins a 45-degree sector with a ring between radii 5 and 6. Where they cross
    /// they cancel, so the ring shows as a gap in the sector. The stroke to (19, 5) follows the
    /// sector's edge.
    /// </summary>
    public static readonly Symbol Radar = new(
        Circle(12, 12, 1.8) + Circle(7.5, 15.5, 1.3), Circle(12, 12, 10) + "M12 12L19 5",
        "M12 12V2A10 10 0 0 1 19 5Z" + Circle(12, 12, 6) + Circle(12, 12, 5), 1.6f);
    /// <summary>
    /// The left arcs are the right ones turned by 180 degrees: 50 to 130 becomes 230 to 310.
    /// </summary>
    public static readonly Symbol Antenna = new(
        Circle(12, 9, 2.3) + "M12 12L16 22.5H8Z", Arc(12, 9, 5.5, 50, 130) + Arc(12, 9, 9.5, 50, 130) + Arc(12, 9, 5.5, 230, 310)
        + Arc(12, 9, 9.5, 230, 310), StrokeWidth: 1.7f);
    /// <summary>
    /// The figure is cut into slices 1 unit apart. The soft beam behind it narrows from 20 wide at
    /// the top to 10 just above the base.
    /// </summary>
    public static readonly Symbol Hologram = new(
        Circle(12, 5, 3.2) + "M6.5 9.5H17.5L17 12H7ZM7.3 13H16.7L16.2 15H7.8ZM8.2 16H15.8L15.5 17.5H8.5Z"
        + Ellipse(12, 21, 7, 1.7), Soft: "M2 8L7 20H17L22 8Z");
}
