/*
 * Bounds a transformed rectangle from its centre and half extents, without visiting the corners.
 */
namespace Vorhaven.Engine.Canvas;

internal static class Geometry
{
    /// <summary>The upright box around a transformed rectangle.</summary>
    public static Rect Enclose(Rect area, Matrix3x2 matrix)
    {
        var half = new Vector2(area.Width, area.Height) / 2;
        var centre = Vector2.Transform(new Vector2(area.X, area.Y) + half, matrix);
        // A 4 by 2 area turned a quarter has reach (1, 2), so its box is 2 by 4.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return new Rect(centre.X - reach.X, centre.Y - reach.Y, reach.X * 2, reach.Y * 2);
    }
}
