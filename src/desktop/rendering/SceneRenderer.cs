using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Vorhaven.Desktop;

/// <summary>Draws the world as the main camera sees it. It reads the scene and never changes it.</summary>
internal sealed class SceneRenderer
{
    private const float SmallestScale = 0.25f, LargestScale = 2;

    // How many renderers ahead the gathering asks for each stage of what it will read (see FetchAhead).
    private const int RendererAhead = 8, FieldsAhead = 4, ParentAhead = 2;

    private readonly SceneView view = new();
    private readonly MeshBatcher meshes = new();
    private readonly Lamps lamps = new();
    private readonly ShadowMap shadowMap = new();
    private readonly PostProcessor post = new();
    private readonly EffectBatcher effects;
    private readonly Rehearsal rehearsal;
    private readonly RenderTarget picture = new(RenderTarget.HighRange, hasDepth: true);
    private readonly ShaderProgram sky = ShaderProgram.FullScreen("sky");
    private readonly ShaderProgram fade = ShaderProgram.FullScreen("fade");
    private readonly MeshShaders unshadowed = new(), shadowed = new("SHADOWS");

    public SceneRenderer()
    {
        effects = new EffectBatcher(view, meshes, lamps, post);
        rehearsal = new Rehearsal(view, meshes, lamps, effects, post);
    }

    /// <summary>Draws the world into the picture, for <see cref="Finish"/>.</summary>
    public void Draw(Camera camera, int width, int height)
    {
        var shadows = camera.Shadows && RenderQuality.Shadows != ShadowQuality.Off;
        var scale = Math.Clamp(RenderQuality.RenderScale, SmallestScale, LargestScale);
        view.Update(camera);
        view.PictureHeight = (int)(height * scale);
        Collect(shadows);
        DrawCosts.Charge(DrawPass.Gathering);
        if (shadows)
            shadowMap.Draw(view, camera.ShadowDistance, meshes);

        var shaders = shadows ? shadowed : unshadowed;
        shaders.FewLamps = Lamps.Slots <= Lamps.FewSlots;
        foreach (var shader in shaders.InUse)
            SetLighting(shader, shadows);
        foreach (var shader in shaders.WithLampsPerPixel)
            lamps.BindTo(shader);
        DrawCosts.Charge(DrawPass.Gathering);

        picture.Begin((int)(width * scale), (int)(height * scale));
        Gpu.Use(Blending.None, DepthUse.TestAndWrite, cull: true);
        Rlgl.ClearScreenBuffers();
        meshes.Draw(MeshPass.Opaque, shaders);
        DrawSky();
        DrawCosts.Charge(DrawPass.Sky);
        effects.DrawDecals();
        DrawCosts.Charge(DrawPass.Effects);
        Gpu.Use(Blending.Premultiplied, DepthUse.Test, cull: true);
        meshes.Draw(MeshPass.Blended, shaders);
        effects.DrawParticles();
        // The card starts on the picture now, while the processor goes on with the frame.
        Gpu.Flush();
        DrawCosts.Charge(DrawPass.Effects);
    }

    /// <summary>Takes the picture of the last <see cref="Draw"/> to the window, which it fills.</summary>
    public void Finish(Camera camera, int width, int height) => post.Finish(picture, view, camera, width, height);

    /// <summary>Lays black over everything that is in the window so far.</summary>
    public void Darken(float blackness, int width, int height)
    {
        Gpu.DrawToWindow(width, height);
        Gpu.Use(Blending.Premultiplied, DepthUse.None);
        fade.Use().Set("blackness", blackness);
        Gpu.Fill();
    }

    private void Collect(bool shadows)
    {
        lamps.Collect(view);
        meshes.Begin();
        var all = Shown<Renderer>.All;
        for (var i = 0; i < all.Length; i++)
        {
            FetchAhead(all, i);
            var renderer = all[i];
            switch (renderer)
            {
                case MeshRenderer mesh:
                    meshes.Add(view, mesh, shadows);
                    break;
                case ParticleEmitter emitter:
                    effects.Add(emitter);
                    break;
                case Decal decal:
                    effects.Add(decal);
                    break;
                case Ribbon ribbon:
                    effects.Add(ribbon);
                    break;
            }
        }
        rehearsal.Continue();
        meshes.End(lamps);
    }

    /// <summary>
    /// Asks for what the walk reaches a few renderers on, in stages: the renderer first, then what it points at once it is
    /// loaded, then its object's parent, which a moved model's placement is worked out from. Without it, the gathering of a
    /// thousand enemies spends much of its time waiting for each of these in turn.
    /// </summary>
    private static void FetchAhead(ReadOnlySpan<Renderer> all, int i)
    {
        if (i + RendererAhead < all.Length)
            CacheHint.Fetch(all[i + RendererAhead]);
        if (i + FieldsAhead < all.Length)
        {
            var soon = all[i + FieldsAhead];
            CacheHint.Fetch(soon.SceneObject);
            CacheHint.Fetch(soon.Material);
            if (soon is ModelRenderer model)
                CacheHint.Fetch(model.Animator);
        }
        if (i + ParentAhead < all.Length)
            CacheHint.Fetch(all[i + ParentAhead].SceneObject.Parent);
    }

    private void SetLighting(ShaderProgram shader, bool shadows)
    {
        var air = view.Atmosphere;
        shader.Use()
            .Set("viewProjection", view.ViewProjection)
            .Set("eye", view.Eye)
            .Set("seconds", view.Seconds)
            .Set("toSun", view.ToSun)
            .Set("sunlight", view.Sunlight)
            .Set("skyLight", LinearLight.From(air.SkyLight))
            .Set("groundLight", LinearLight.From(air.GroundLight))
            .Set("rimLight", LinearLight.From(air.RimColor) * air.RimIntensity)
            .Set("shadowStrength", air.ShadowStrength)
            .Set("fogColor", view.FogColor)
            .Set("fogRange", new Vector2(air.FogStart, 1 / Math.Max(air.FogEnd - air.FogStart, 0.01f)));
        if (shadows)
            shadowMap.BindTo(shader);
    }

    // After the solid meshes, so that only the pixels that they left open are worked out.
    private void DrawSky()
    {
        Gpu.Use(Blending.None, DepthUse.Test);
        sky.Use()
            .Set("forward", view.Forward)
            .Set("right", view.Right * view.HalfView.X)
            .Set("up", view.Up * view.HalfView.Y)
            .Set("horizon", view.FogColor)
            .Set("zenith", LinearLight.From(view.Atmosphere.ZenithColor))
            .Set("toSun", view.ToSun)
            .Set("sunlight", view.Sunlight)
            .Set("stars", view.Atmosphere.Stars);
        Gpu.Fill();
    }
}
