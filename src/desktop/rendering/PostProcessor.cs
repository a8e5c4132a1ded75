using Vorhaven.Engine.Rendering;

namespace Vorhaven.Desktop;

/// <summary>Takes the high-range picture to the window: bloom, ripples, colour fringes, radial blur, vignette, tone curve, smooth edges.</summary>
internal sealed class PostProcessor
{
    private const int MostRipples = 4;
    private const float BloomGain = 0.5f;

    // Each wider level counts for less, or a crowd of small glows would veil the whole picture.
    private const float WiderLevelGain = 0.6f;

    // The cheapest quality asks for a tenth of the bloom, which adds a few hundredths of light around what glows: too faint to
    // see, and on a software renderer each of its passes is a wait for the picture. So bloom that faint is left out.
    private const float FaintestBloom = 0.1f;

    // Bloom starts at a quarter of the size and halves from there, which makes it almost free.
    private readonly RenderTarget[] bloom = [.. Enumerable.Range(0, 4).Select(_ => new RenderTarget(RenderTarget.HighRange))];
    private readonly RenderTarget graded = new(Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
    private readonly ShaderProgram extract = ShaderProgram.FullScreen("bloom", "EXTRACT");
    private readonly ShaderProgram blur = ShaderProgram.FullScreen("bloom");
    // Without bloom the grade reads the picture alone: on a software renderer every texture read is dear for each pixel.
    private readonly ShaderProgram grade = ShaderProgram.FullScreen("grade");
    private readonly ShaderProgram gradeWithBloom = ShaderProgram.FullScreen("grade", "BLOOM");
    private readonly ShaderProgram gradeWithLens = ShaderProgram.FullScreen("grade", "LENS", "BLOOM");
    private readonly ShaderProgram smoothLow = ShaderProgram.FullScreen("smooth", "STEPS 1");
    private readonly ShaderProgram smoothHigh = ShaderProgram.FullScreen("smooth", "STEPS 4");
    private readonly Vector4[] ripples = new Vector4[MostRipples];
    private int rippleCount;

    public void AddRipple(SceneView view, Vector3 centre, float radius, float strength)
    {
        var clip = Vector4.Transform(centre, view.ViewProjection);
        if (rippleCount < MostRipples && clip.W > 0 && radius > 0)
            ripples[rippleCount++] = new Vector4(new Vector3(clip.X, clip.Y, radius / view.HalfView.Y) / clip.W / 2, strength);
    }

    public void Finish(RenderTarget scene, SceneView view, Camera camera, int width, int height)
    {
        var effects = PostEffects.Current;
        var glow = Strength(effects.Bloom);
        if (glow * BloomGain < FaintestBloom)
            glow = 0;
        var vignette = Strength(effects.Vignette);
        var fringe = Strength(effects.ChromaticAberration);
        var smear = Strength(effects.RadialBlur);
        var distortion = rippleCount > 0 ? Strength(effects.Distortion) : 0;
        if (glow > 0)
            SpreadBloom(scene);

        // A picture smaller than the window is graded as it is enlarged: a pass of its own to enlarge it would cost more, since
        // the software renderer must finish each picture before another pass can read it.
        var lastPass = camera.AntiAliasing switch
        {
            AntiAliasing.High => smoothHigh,
            AntiAliasing.Low => smoothLow,
            _ => null,
        };
        Gpu.Use(Blending.None, DepthUse.None);
        if (lastPass is null)
            Gpu.DrawToWindow(width, height);
        else
            graded.Begin(scene.Width, scene.Height);
        (fringe > 0 || distortion > 0 || smear > 0 ? gradeWithLens : glow > 0 ? gradeWithBloom : grade).Use()
            .Bind("scene", 0, scene.Texture)
            .Bind("bloom", 1, glow > 0 ? bloom[0].Texture : scene.Texture)
            .Set("bloomGain", glow * BloomGain)
            .Set("exposure", view.Atmosphere.Exposure)
            .Set("vignette", Math.Min(vignette, PostEffects.RestingVignette))
            .Set("alarm", new Vector4(LinearLight.From(effects.AlarmColor), Math.Max(0, vignette - PostEffects.RestingVignette)))
            .Set("fringe", fringe)
            .Set("radialBlur", smear)
            .Set("distortion", distortion)
            .Set("aspect", width / (float)height)
            .Set("rippleCount", rippleCount)
            .Set("ripples", ripples);
        Gpu.Fill();
        rippleCount = 0;

        if (lastPass is not null)
        {
            Gpu.DrawToWindow(width, height);
            Copy(lastPass, graded);
        }

        // The card starts on the window's picture now, while the processor hands over the HUD that goes on top of it.
        Gpu.Flush();

        float Strength(PostEffect? effect) => camera.PostProcessing ? effect?.Strength ?? 0 : 0;
    }

    private void SpreadBloom(RenderTarget scene)
    {
        // Each level costs a pass. Reduced textures give up the widest levels, which leaves the near glow as it was.
        var levels = bloom.Length - Math.Clamp(RenderQuality.TextureReduction, 0, 2);
        Gpu.Use(Blending.None, DepthUse.None);
        for (var level = 0; level < levels; level++)
        {
            bloom[level].Begin(scene.Width >> (level + 2), scene.Height >> (level + 2));
            Copy(level == 0 ? extract : blur, level == 0 ? scene : bloom[level - 1]);
        }
        Gpu.Use(Blending.Premultiplied, DepthUse.None);
        for (var level = levels - 1; level > 0; level--)
        {
            bloom[level - 1].Begin();
            Copy(blur, bloom[level], WiderLevelGain);
        }
    }

    private void Copy(ShaderProgram shader, RenderTarget source, float gain = 1)
    {
        shader.Use().Bind("source", 0, source.Texture).Set("texel", source.Texel).Set("gain", gain);
        Gpu.Fill();
    }
}
