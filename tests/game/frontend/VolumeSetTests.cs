/*
 * Checks that the screen effects played by VolumeSet fade back to where they started, both when
 * called directly and when requested through the battle's effect centre. Each test spawns a volume
 * around its own PostEffects, starts an effect, runs the clock into and then past it, and compares
 * the values.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Frontend;

public sealed class VolumeSetTests : WorldTest
{
    /// <summary>
    /// The second pulse starts 0.15 s into the first, while the values are still raised. Taking
    /// those as the resting level would leave the picture at 0.5 or 1 instead of at rest. Chromatic
    /// aberration starts inactive and must end so.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.25f)]
    public void OverlappingPulsesReturnToWhereTheFirstBegan(float rest)
    {
        var effects = new PostEffects { Vignette = new(rest), ChromaticAberration = new(rest, active: false) };
        var volume = new SceneObject("Volume").With(effects).Spawn().Add<VolumeSet>();

        for (int pulse = 0; pulse < 2; pulse++)
        {
            volume.PlayVignette();
            volume.PlayLCA();
            Run(0.15f);
            Assert.Equal((0.5f, 1f), (effects.Vignette.Strength, effects.ChromaticAberration.Strength));
        }
        Run(0.3f);

        Assert.Equal((rest, rest, false), (effects.Vignette.Intensity, effects.ChromaticAberration.Intensity, effects.ChromaticAberration.Active));
    }

    // The explosions' request, as their cue sends it, through the battle's effect centre.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnExplosionBlursThePictureForAMomentUnlessScreenBlurIsOff(bool screenBlur)
    {
        var effects = new PostEffects();
        new SceneObject("Volume").With(effects).Spawn().Add<VolumeSet>();
        var centre = new SceneObject("Effects").Spawn().Add<BP_EffectCenter>();
        centre.BeginPlay(null);
        UVHGameSetting.Instance.SetScreenBlur(screenBlur);

        Data.Event.PlayEffect.RadialBlur.SetValue(0.5f);
        Run(0.05f);
        // Shortly after a request of 0.5 the blur has begun to fade but is still above 0.3. With
        // screen blur off, the strength must lie outside that range.
        Assert.Equal(screenBlur, effects.RadialBlur!.Strength is > 0.3f and < 0.5f);

        Run(0.3f);
        Assert.Equal((0, false), (effects.RadialBlur.Strength, effects.RadialBlur.Active));
        // The request travels through shared event data that outlives this test, so the centre is
        // shut down explicitly.
        centre.Deinitialize();
    }
}
