using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Frontend;

namespace Vorhaven.Tests.Frontend;

public sealed class VolumeSetTests : WorldTest
{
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
}
