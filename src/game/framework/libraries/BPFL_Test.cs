using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

public static class BPFL_Test
{
    /// <summary>The colours of laser effects, far above 1 so that they glow.</summary>
    public static Color GetLaserColor2(int index) => index switch
    {
        1 => new Color(4, 0, 0, 1),
        2 => new Color(0, 50, 0, 1),
        3 => new Color(0, 0.4f, 4, 1),
        4 => new Color(10, 0, 50, 1),
        5 => new Color(50, 50, 0, 1),
        _ => new Color(50, 10, 0, 1),
    };
}
