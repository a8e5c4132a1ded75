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
            AssertTurnsAlike(Rotations.FromYaw(Rotations.YawOf(direction)), Rotations.FacingLevel(direction));
        });

        // Straight behind, straight up and nowhere.
        AssertTurnsAlike(Rotations.FromYaw(180), Rotations.FacingLevel(-Vector3.UnitZ));
        Assert.Equal(Quaternion.Identity, Rotations.FacingLevel(Vector3.UnitY));
        Assert.Equal(Quaternion.Identity, Rotations.FacingLevel(Vector3.Zero));
    }

    static void AssertTurnsAlike(Quaternion expected, Quaternion actual)
    {
        Assert.Equal(1, actual.Length(), 1e-5f);
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            float apart = Vector3.Distance(expected.Rotate(axis), actual.Rotate(axis));
            Assert.True(apart < 1e-4f, $"{actual} turns {axis} {apart} away from where {expected} does.");
        }
    }
}
