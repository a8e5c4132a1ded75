namespace Vorhaven.Content.Pictures;

/// <summary>Common shapes as SVG path text. Angles are degrees clockwise from the top.</summary>
public static class Paths
{
    public static string Circle(double x, double y, double radius) => Ellipse(x, y, radius, radius);

    public static string Ellipse(double x, double y, double rx, double ry) =>
        $"M{x - rx:0.##} {y:0.##}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z";

    public static string Bar(double x, double y, double width, double height) => $"M{x:0.##} {y:0.##}h{width}v{height}h{-width}Z";

    public static string Polygon(double x, double y, double radius, int sides, double turn = 0) =>
        Radial(x, y, sides, turn, (0, radius));

    public static string Star(double x, double y, double outer, double inner, int points, double turn = 0) =>
        Radial(x, y, points, turn, (0, outer), (0.5, inner));

    /// <summary>An outline that repeats around a centre; each corner is a share of one repeat and a radius.</summary>
    public static string Radial(double x, double y, int repeats, double turn, params (double Share, double Radius)[] corners) =>
        "M" + string.Join('L', Enumerable.Range(0, repeats)
            .SelectMany(i => corners.Select(corner => Point(x, y, corner.Radius, turn + (i + corner.Share) * 360 / repeats)))) + "Z";

    /// <summary>Spokes between two radii, to be stroked.</summary>
    public static string Rays(double x, double y, double from, double to, int count, double turn = 0) =>
        string.Concat(Enumerable.Range(0, count).Select(i => turn + i * 360.0 / count)
            .Select(at => $"M{Point(x, y, from, at)}L{Point(x, y, to, at)}"));

    /// <summary>A clockwise arc, to be stroked.</summary>
    public static string Arc(double x, double y, double radius, double from, double to) =>
        $"M{Point(x, y, radius, from)}A{radius} {radius} 0 {(to - from > 180 ? 1 : 0)} 1 {Point(x, y, radius, to)}";

    private static string Point(double x, double y, double radius, double degrees)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return $"{x + radius * sin:0.##} {y - radius * cos:0.##}";
    }
}
