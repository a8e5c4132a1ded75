using SkiaSharp;
using Vorhaven.Content;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Rendering;

public class RendererTests : WorldTest
{
    [Fact]
    public void FourTimesTheEnemiesTakeNoMoreDrawCalls()
    {
        GameContent.Install();
        using var window = new GameWindow(480, 270);
        var scene = new CrowdScene("Jungle", period: 0);
        scene.FillTo(250);
        window.Draw();
        var few = window.DrawCalls;

        scene.FillTo(1000);
        window.Draw();

        Assert.InRange(few, 10, 300);
        Assert.InRange(window.DrawCalls, few * 0.9, few * 1.1);
    }

    [Fact]
    public void AMeshIsDrawnWhereTheCameraProjectsItAndFollowsItsValues()
    {
        using var window = new GameWindow(480, 270);
        var camera = SceneObject.Create("Camera").Add<Camera>();
        var rig = SceneObject.Create("Rig").At(0, 0, -10).Add<CameraRig>();
        Vector3[] corners = [new(-1, -1, 0), new(0, 1, 0), new(1, -1, 0)];
        var mesh = new Mesh([.. corners.Select(corner => new Vertex(corner, -Vector3.UnitZ, Color.White))]);
        var renderer = SceneObject.Create("Triangle").At(3, 2, 0).Add(new MeshRenderer(mesh) { Material = Material.Tinted(Color.Red) });
        Step(2);

        Assert.True(Pixel() is { Red: > 120, Blue: < 40 });
        renderer.Values.SetFloat(ValueNames.Freeze, 1);
        Assert.True(Pixel() is { Blue: > 120 });
        renderer.Values.SetFloat(ValueNames.Dissolve, 1);
        Assert.True(Pixel() is { Red: < 40, Blue: > 0 and < 70 });
        rig.Blackness = 1;
        Assert.Equal(SKColors.Black, Pixel());

        SKColor Pixel()
        {
            using var picture = window.Capture();
            var point = camera.WorldToScreen(renderer.SceneObject.Position);
            return picture.GetPixel((int)point.X, picture.Height - (int)point.Y);
        }
    }
}
