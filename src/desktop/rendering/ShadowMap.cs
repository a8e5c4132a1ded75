using Vorhaven.Engine.Rendering;

namespace Vorhaven.Desktop;

/// <summary>The scene's depth as the sun sees it, over the part of the ground that the camera sees.</summary>
internal sealed class ShadowMap
{
    private const float HalfDepth = 120;
    private const float TallestReceiver = 4;
    private const float SizeStep = 4;

    private readonly RenderTarget target = new(null);
    // Shadows cost nothing at the cheapest quality: one variant does for every caster.
    private readonly MeshShaders casters = new(ShaderProgram.Load("mesh", "DEPTH_ONLY", "DISSOLVE", "POSED"));
    private Matrix4x4 projection;
    private float texelSize;

    public void Draw(SceneView view, float distance, MeshBatcher meshes)
    {
        var resolution = RenderQuality.Shadows == ShadowQuality.Medium ? 2048 : 1024;
        Fit(view, distance, resolution);
        target.Begin(resolution, resolution);
        Gpu.Use(Blending.None, DepthUse.TestAndWrite, cull: true);
        Raylib_cs.Rlgl.ClearScreenBuffers();
        casters.For(LampLight.None, dissolving: true, posed: true).Use().Set("viewProjection", projection);
        meshes.Draw(MeshPass.Shadow, casters);
    }

    public void BindTo(ShaderProgram receiver) => receiver
        .Bind("shadowMap", 1, target.Texture)
        .Set("shadowProjection", projection)
        .Set("shadowTexel", texelSize)
        .Set("shadowResolution", (float)target.Width);

    // The box changes size in steps and moves by whole texels, or the shadows' edges would crawl as the camera moves.
    private void Fit(SceneView view, float distance, int resolution)
    {
        var up = Math.Abs(view.ToSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -view.ToSun, up);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var direction = view.Towards((corner & 1) * 2 - 1, (corner & 2) - 1);
            var drop = view.Eye.Y - (corner < 4 ? 0 : TallestReceiver);
            var reach = drop <= 0 ? 0 : direction.Y < 0 ? Math.Min(drop / -direction.Y, distance) : distance;
            var point = Vector3.Transform(view.Eye + direction * reach, toSunSpace);
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }
        var size = (MathF.Floor(Math.Max(max.X - min.X, max.Y - min.Y) / SizeStep) + 1.5f) * SizeStep;
        texelSize = size / resolution;
        var centre = Vector3.Round((min + max) / 2 / texelSize) * texelSize;
        projection = toSunSpace * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(2 / size, 2 / size, 1 / HalfDepth);
    }
}
