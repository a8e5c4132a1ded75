/*
 * Tests two parts of visual effects: a style that must survive the exchange of the visible part,
 * and a bolt that rewrites the points of a line. Both need a few frames before there is anything
 * to read, so each test steps first.
 */
using Vorhaven.Content.Effects;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;

namespace Vorhaven.Tests.Framework;

public class EffectComponentTests : GameTest
{
    [Fact]
    public void ChangesWaitForTheVisiblePartAndTheStyleOutlivesAQualityChange()
    {
        var effect = EffectTuning.ByQuality(
            "Laser", () => Fx.LaserShot(Color.White), new TPath("Core", Color.Green, Color.Red), new TPath("Glow", Color.Yellow)).Spawn();
        var style = effect.Require<ChangeStyle>();
        int replays = 0;
        style.OnSetLodAction = () => replays++;
        // Style 1 picks the second colour of a path. Core turns red, while Glow lists only one
        // colour and stays white. Both changes are sent before the first frame and have to be kept
        // until the visible part exists.
        effect.Send("OnChangeStyle", 1);
        style.SetLength(0, 3);
        Step(2);
        var first = style.GetParticleSystem(0)!;
        Assert.Equal((Color.Red, 3f, Color.White), (first.Color, first.Length, style.GetParticleSystem(1)!.Color));

        QualityManager.Instance.qualityLOD = QualityLOD.LOD2;
        effect.Require<QualityParticle>().SetLod();
        effect.Require<QualityParticle>().SetLod();

        Assert.NotSame(first, style.GetParticleSystem(0));
        Assert.Equal(Color.Red, style.GetParticleSystem(0)!.Color);
        Assert.Equal((2, 1), (replays, effect.Children.Count));
    }

    [Fact]
    public void ABoltWavesBetweenFixedEndsAndStopsOneStepShort()
    {
        var line = new PolyLine { Points = [Vector3.Zero, new(0, 0, 10)] };
        SceneObject.Create("Bolt").With(line, new Thunder { PosSize = 8, useSine = true, X = true, _SineScaleX = 1, _SineScaleY = 2 });
        Step(2);

        // The ten points lie a tenth of the line apart, so the last is at 9, not 10. Point 2 is
        // 2/10 along and swings by 2 * sin(0.2 * 6.28), about 1.9; the end points don't swing.
        Assert.Equal(10, line.Points.Count);
        Assert.Equal(Vector3.Zero, line.Points[0]);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 9), line.Points[^1]), 0.001);
        Assert.Equal(0, Vector3.Distance(new Vector3(2 * MathF.Sin(0.2f * 6.28f), 0, 2), line.Points[2]), 0.001);
    }
}
