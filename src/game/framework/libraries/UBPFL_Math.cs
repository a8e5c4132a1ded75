namespace Vorhaven.Game.Framework;

/// <summary>Small pieces of geometry and arithmetic.</summary>
public static class UBPFL_Math
{
    /// <summary>The radius of an ellipse in one direction; the first axis lies along x.</summary>
    public static float CalculateRadius(float SemiMajorAxis, float SemiMinorAxis, float AngleInRadians)
    {
        var (sin, cos) = MathF.SinCos(AngleInRadians);
        return SemiMajorAxis * SemiMinorAxis / float.Hypot(SemiMinorAxis * cos, SemiMajorAxis * sin);
    }

    /// <summary>Angles spread evenly across a fan that is centred on 0.</summary>
    public static List<float> FunAngle(int Amount, float TotalAngle)
    {
        List<float> angles = [];
        for (int i = 0; i < Amount; i++)
            angles.Add(Amount == 1 ? 0 : TotalAngle / (Amount - 1) * i - TotalAngle * 0.5f);
        return angles;
    }

    public static void IntPlusEquals(ref int Int, int Add, ref int IntOut) => IntOut = Int += Add;

    public static void IntMinusEquals(ref int Int, int Sub, ref int IntOut) => IntOut = Int -= Sub;

    public static void FloatPlusEquals(ref float Float, float Add, ref float FloatOut) => FloatOut = Float += Add;

    public static void FloatMinusEquals(ref float Float, float Sub, ref float FloatOut) => FloatOut = Float -= Sub;
}
