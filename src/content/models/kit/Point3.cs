namespace Vorhaven.Content.Models;

/// <summary>A vector that can be written as a plain tuple, <c>(0, 1.2, 0.3)</c>, so that a model reads like a list of measures.</summary>
public readonly record struct Point3(float X, float Y, float Z)
{
    public static implicit operator Point3((double X, double Y, double Z) p) => new((float)p.X, (float)p.Y, (float)p.Z);

    public static implicit operator Point3(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(Point3 p) => new(p.X, p.Y, p.Z);

    public static Point3 operator +(Point3 a, Point3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Point3 operator -(Point3 a, Point3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Point3 operator *(Point3 p, double factor) => (p.X * factor, p.Y * factor, p.Z * factor);

    /// <summary>The point a fraction of the way to another.</summary>
    public Point3 Towards(Point3 other, double fraction) => this + (other - this) * fraction;
}
