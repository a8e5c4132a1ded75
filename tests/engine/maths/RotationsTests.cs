/*
 * Compares the level rotation shortcuts with the slower routes they must match: FacingLevel with a
 * turn by yaw, and TurnLevel with a lerp to the facing. Random directions cover the ordinary
 * range, and fixed ones cover the edges where a level direction is opposite, missing or out of
 * range.
 */
using CsCheck;
using Vorhaven.Engine;

namespace Vorhaven.Tests.Maths;

public class RotationsTests
{
    [Fact]
    public void Facing_a_level_direction_without_trigonometry_turns_as_its_yaw_does()
    {
        Gen.Select(Gen.Float[-50, 50], Gen.Float[-50, 50], Gen.Float[-50, 50]).Sample((x, y, z) =>
        {
            var direction = new Vector3(x, y, z);
            // The random height must drop out, since a yaw depends on x and z alone.
            AssertTurnsAlike(Rotations.FromYaw(Rotations.YawOf(direction)), Rotations.FacingLevel(direction));
        });

        // Straight behind, straight up and nowhere.
        AssertTurnsAlike(Rotations.FromYaw(180), Rotations.FacingLevel(-Vector3.UnitZ));
        Assert.Equal(Quaternion.Identity, Rotations.FacingLevel(Vector3.UnitY));
        Assert.Equal(Quaternion.Identity, Rotations.FacingLevel(Vector3.Zero));
    }

    [Fact]
    public void A_level_turn_toward_a_direction_blends_as_the_lerp_to_its_facing_does()
    {
        Gen.Select(Gen.Float[0, 360], Gen.Float[-50, 50], Gen.Float[-50, 50], Gen.Float[0, 1]).Sample((yaw, x, z, share) =>
        {
            var (from, direction) = (Rotations.FromYaw(yaw), new Vector3(x, 7, z));
            AssertTurnsAlike(Quaternion.Lerp(from, Rotations.FacingLevel(direction), share), Rotations.TurnLevel(from, direction, share));
        });

        // Straight behind, all the way and not at all.
        foreach (float share in (float[])[0, 0.5f, 1])
        {
            // Half of a 180 degree turn is 90 degrees to one side or the other, so at a share of
            // 0.5 both routes must also pick the same side.
            var behind = Quaternion.Lerp(Quaternion.Identity, Rotations.FacingLevel(-Vector3.UnitZ), share);
            AssertTurnsAlike(behind, Rotations.TurnLevel(Quaternion.Identity, -Vector3.UnitZ, share));
        }

        // A tilted start, and directions too short, too long or too steep to square, take the lerp itself.
        var level = Rotations.FromYaw(10);
        // Squared as floats, 1e-20 falls to about 1e-40, below the normal range, and 3e20
        // overflows to infinity. The results here must be equal exactly, not just turn alike.
        foreach (var (from, direction) in ((Quaternion, Vector3)[])
            [(Rotations.FromAngles(30, 40, 0), new(1, 0, 1)), (level, new(1e-20f, 0, -1e-20f)), (level, new(3e20f, 0, 1)), (level, Vector3.UnitY)])
            Assert.Equal(Quaternion.Lerp(from, Rotations.FacingLevel(direction), 0.25f), Rotations.TurnLevel(from, direction, 0.25f));
    }

    static void AssertTurnsAlike(Quaternion expected, Quaternion actual)
    {
        Assert.Equal(1, actual.Length(), 1e-5f);
        // A quaternion and its negative are the same turn, so what they do to the three axes is
        // compared and not their components.
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            float apart = Vector3.Distance(expected.Rotate(axis), actual.Rotate(axis));
            Assert.True(apart < 1e-4f, $"{actual} turns {axis} {apart} away from where {expected} does.");
        }
    }
}
