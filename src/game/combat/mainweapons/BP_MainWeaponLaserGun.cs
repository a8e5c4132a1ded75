/*
 * Turns the list of points from a trace launcher into coloured laser pieces. SetSC_Lanucher
 * subscribes DrawPath, which asks ColorIndex for a colour once per shot, tints the muzzle flash
 * and then spawns a pooled laser between neighbouring points.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Draws the whole path of each shot, in the colour that its owner's chips choose.</summary>
public class BP_MainWeaponLaserGun : BP_MainWeaponBase
{
    private const int Core = 0, Halo = 1;
    private const string AnyColorTag = "Chips.Appearance.LaserGunColorful";

    // A later colour wins over an earlier one; the first needs no chip.
    private static readonly (string Tag, Color Color)[] Colors =
    [
        ("", new(0, 0.1f, 1)),
        ("Chips.Appearance.LaserGunRed", new(1, 0, 0)),
        ("Chips.Appearance.LaserGunYellow", new(1, 0.92156863f, 0.015686275f)),
        ("Chips.Appearance.LaserGunGreen", new(0, 1, 0)),
        ("Chips.Appearance.LaserGunPurple", new(1, 0, 1)),
    ];

    public required ChangeStyle NS_MuzzleFlash4;

    /// <summary>The colour of the last shot.</summary>
    public float color_r, color_g, color_b, color_a;

    public override void SetSC_Lanucher(USC_LauncherBase launcher)
    {
        base.SetSC_Lanucher(launcher);
        (launcher as USC_LauncherTrace)?.OnFullLine += DrawPath;
    }

    private int ColorIndex()
    {
        // Tested before the single colours, so this tag overrides them and the colour is drawn
        // anew for each shot.
        if (UBPFL_GAS.HasTag(owner, AnyColorTag))
            return Rng.Range(0, Colors.Length);
        int index = Colors.Length - 1;
        // Searching from the end makes later entries win: with red and green both owned it stops
        // at 3, green. Index 0 is reached without testing its tag.
        while (index > 0 && !UBPFL_GAS.HasTag(owner, Colors[index].Tag))
            index--;
        return index;
    }

    private void DrawPath(List<Vector3> Locations)
    {
        var color = Colors[ColorIndex()].Color;
        (color_r, color_g, color_b, color_a) = color;
        NS_MuzzleFlash4.SetColor(Core, color.Scaled(512));
        NS_MuzzleFlash4.SetColor(Halo, color);
        // Each piece joins a point to the one before it, so three points give two lasers and a
        // single point gives the flash alone.
        for (int i = 1; i < Locations.Count; i++)
        {
            var span = Locations[i] - Locations[i - 1];
            // A failed spawn costs only this piece; the rest of the path is still drawn.
            if (VfxPool.Spawn("NS_Laser", Locations[i - 1], Rotations.Looking(span))?.Get<ChangeStyle>() is not { } laser)
                continue;
            laser.SetLength(Core, span.Length());
            laser.SetLength(Halo, span.Length());
            laser.SetColor(Core, color * 16);
            laser.SetColor(Halo, color * 4);
        }
    }
}
