/*
 * Checks that a billboard's forward direction matches the camera's after each kind of change,
 * taking one step after every change because the turn happens during the update.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Battle;

namespace Vorhaven.Tests.Battle;

public sealed class BillboardTests : WorldTest
{
    // It turns only when something changed, so each thing that can change must turn it again.
    [Fact]
    public void AFloatingTextFacesTheCameraAfterTheCameraOrItsPoolTurnedEither()
    {
        var camera = SceneObject.Create("camera").Add<Camera>().SceneObject;
        var holder = SceneObject.Create("pool");
        var text = SceneObject.Create("text", holder).Add<Billboard>().SceneObject;
        camera.Forward = Vector3.Normalize(new Vector3(0, -1, 1));
        Step();
        FacesTheCamera();

        camera.Forward = Vector3.UnitX;
        Step();
        FacesTheCamera();
        text.Rotation = Quaternion.Identity;
        Step();
        FacesTheCamera();
        // Turning the parent alters the text's world rotation while its local one stays as it was,
        // so watching only the local value would miss this.
        holder.Rotation = Rotations.FromYaw(90);
        Step();
        FacesTheCamera();

        void FacesTheCamera() => Assert.True(Vector3.Distance(camera.Forward, text.Forward) < 1e-4f, $"{text.Forward} is not {camera.Forward}");
    }
}
