/*
 * Draws a frame of the world in a fixed order. Draw brings the shared SceneView up to date,
 * gathers what is shown into the batchers, draws the shadow map if shadows are on, and then fills
 * an off-screen picture: opaque meshes, sky, decals, blended meshes, particles. Finish takes that
 * picture through the post-processor and reads the view that Draw left, so it has to follow Draw.
 * Darken works straight on the window.
 */
using Vorhaven.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Vorhaven.Desktop;

/// <summary>Draws the world as the main camera sees it. It reads the scene and never changes it.</summary>
internal sealed class SceneRenderer
{
    private const float SmallestScale = 0.25f, LargestScale = 2;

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
        // Both keep references to these very objects, so Draw has to update the one view in place;
        // a new SceneView would leave them with stale axes.
        effects = new EffectBatcher(view, meshes, lamps, post);
        rehearsal = new Rehearsal(view, meshes, lamps, effects, post);
    }

    /// <summary>Draws the world into the picture, for <see cref="Finish"/>.</summary>
    public void Draw(Camera camera, int width, int height)
    {
        var shadows = camera.Shadows && RenderQuality.Shadows != ShadowQuality.Off;
        var scale = Math.Clamp(RenderQuality.RenderScale, SmallestScale, LargestScale);
        view.Update(camera);
        // PixelsTall counts in pixels of the scaled picture, so this is set before gathering: a
        // height of 1080 at a scale of 0.5 gives 540.
        view.PictureHeight = (int)(height * scale);
        Collect(shadows);
        DrawCosts.Charge(DrawPass.Gathering);
        // Comes before the lighting, because SetLighting binds the projection and texel size that
        // this call works out.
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
        // Depth writes are switched on before the clear, since a clear leaves depth untouched
        // while they are masked.
        Gpu.Use(Blending.None, DepthUse.TestAndWrite, cull: true);
        Rlgl.ClearScreenBuffers();
        meshes.Draw(MeshPass.Opaque, shaders);
        DrawSky();
        DrawCosts.Charge(DrawPass.Sky);
        effects.DrawDecals();
        DrawCosts.Charge(DrawPass.Effects);
        // Blended surfaces mix with what lies behind them, so they wait for the opaque meshes and
        // the sky.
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
        meshes.Begin(view, shadows);
        lamps.Collect(view);
        foreach (var renderer in Shown<Renderer>.All)
        {
            switch (renderer)
            {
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
        meshes.AddShown(view);
        // An act may add a mesh, a lamp or a ripple, so it must run between Begin and End, which
        // is handed the lamps.
        rehearsal.Continue();
        meshes.End(lamps);
    }

    /// <summary>
    /// Uniforms belong to one program, so each variant in use needs its own call. Fog goes over as
    /// its start and one over its length: 50 to 250 becomes (50, 0.005). The floor of 0.01 avoids a
    /// division by zero when both distances are equal.
    /// </summary>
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
        // Right and up are stretched by the half view, so forward + x * right + y * up, with x and
        // y from -1 to 1, is the direction that SceneView.Towards gives.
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
