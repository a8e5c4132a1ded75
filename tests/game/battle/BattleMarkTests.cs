/*
 * Tests the short-lived marks a battle leaves on screen: blood, damage numbers, floating text,
 * dash images, attack warnings, ice and beams. The constructor starts a quiet battlefield and lets
 * it settle for 2 seconds before each test. Marks are raised through data events or taken from a
 * pool, then time is run to chosen moments and the objects in the world are counted or measured.
 * The run lengths matter, since they are picked to fall just before or after a mark's timings.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Battle;

public sealed class BattleMarkTests : GameTest
{
    private readonly Battlefield field;

    public BattleMarkTests() => field = Battlefield.Start().Quiet().Run(2);

    [Fact]
    public void BloodIsRecycledInARingThatSurvivesALowerLimit()
    {
        QualityManager.Instance.qualityLOD = QualityLOD.LOD0;
        Bleed(100, at: 1);
        Assert.Equal(64, SceneObject.AllInWorld<BP_Blood_Decal>().Count);

        QualityManager.Instance.qualityLOD = QualityLOD.LOD2;
        // The second batch lies at X 2, so that it can be counted apart from the blood left over
        // from the first. The lower quality must bring the count down to 16 or 17 although the
        // ring has already been filled at 64.
        Bleed(200, at: 2);
        Run(4);
        Assert.InRange(SceneObject.AllInWorld<BP_Blood_Decal>().Count(decal => decal.GetActorLocation().X == 2), 16, 17);

        static void Bleed(int times, float at)
        {
            for (int i = 0; i < times; i++)
                Data.Event.Pool.BloodDecal.Value = new Vector3(at, 0, 0);
        }
    }

    [Fact]
    public void DamageNumbersAreLimitedAndGoBeforeTheLimitLifts()
    {
        var hit = Data.Event.Pool.DamageText;
        hit.Location.Value = Vector3.One;
        // Halves round to the even number, so 12.5 shows as 12 and 13.5 as 14. The 65th event goes
        // beyond the limit of 64, and the second text proves that the first batch has gone when
        // the next one starts.
        foreach (var (damage, text) in new[] { (12.5f, "-12"), (13.5f, "-14") })
        {
            hit.Damage.Value = damage;
            for (int i = 0; i < 65; i++)
                hit.DoEvent();
            Assert.Equal(Enumerable.Repeat(text, 64), SceneObject.AllInWorld<WorldText>().Select(number => number.Text));
            Run(1.55f);
        }
        Assert.Empty(SceneObject.AllInWorld<WorldText>());
    }

    [Fact]
    public void AFloatingTextEntersAlternatesAndBlinksAway()
    {
        var item = (DynamicText)ItemPool.Spawn(DynamicTextManager.TemplateName, Vector3.UnitX)!;
        var text = item.SceneObject.Require<WorldText>();
        item.Initialise("9", new DynamicTextData
        {
            enterType = [EnterType.Fade, EnterType.Shift, EnterType.Pop], enterDuration = 0.5f, maxHeight = 2, popModifier = 1.5f,
            sizes = [2], colours = [Color.Red, Color.Green], colourAlternationMode = AlternationMode.Gradient,
            numberOfColourAlternations = 3, colourAlternationDuration = 0.2f, lifetime = 1, exitType = ExitType.Blink, exitDuration = 0.6f,
        });

        // Halfway through the entrance of 0.5 seconds, so the text has half its opacity and half
        // its height of 2.
        Run(0.25f);
        Assert.Equal(0.5f, text.Color.A, 0.05f);
        Assert.Equal(1, item.GetActorLocation().Y, 0.1f);
        Assert.Equal(1.5f, item.SceneObject.LocalScale.X, 0.15f);
        // At 0.8 seconds the entrance is over and the colours have run for 0.3, which is one and a
        // half alternations of 0.2: red to green, then halfway back, so red is at 0.5.
        Run(0.55f);
        Assert.Equal((2f, 2f), (item.GetActorLocation().Y, item.SceneObject.LocalScale.X));
        Assert.Equal(0.5f, text.Color.R, 0.1f);
        // Three alternations end on green. From here on the text blinks: invisible at 1.6 seconds,
        // visible again at 1.75, and released by 2.15.
        Run(0.8f);
        Assert.Equal(Color.Green.WithAlpha(0), text.Color);
        Run(0.15f);
        Assert.Equal(Color.Green, text.Color);
        Run(0.4f);
        Assert.False(item.IsSpawned);
    }

    /// <summary>
    /// An interval of 0.1 fits three times into 0.35. A duration of 0 still leaves one image.
    /// </summary>
    [Theory]
    [InlineData(0.35f, 3)]
    [InlineData(0, 1)]
    public void ADashLeavesItsAfterImages(float duration, int images)
    {
        field.Hero.AC_MeshEffect_.Play(new DA_Dash { Duration = duration, Interval = 0.1f });
        Run(0.45f);
        Assert.Equal(images, SceneObject.AllInWorld<BP_DashTrail>().Count(trail => trail.r.ShownMesh is not null));
    }

    [Fact]
    public void AWarningCoversItsAreaAndFillsUntilTheAttackLands()
    {
        var box = (BP_WarningBox)VfxPool.Spawn(nameof(BP_WarningBox), effect =>
        {
            var warning = (BP_WarningBox)effect;
            (warning.Width, warning.Distance, warning.Duration) = (4, 6, 4);
        })!;
        // Right and front are half extents from the centre. Width 4 gives 2 to the side, and the
        // area runs from 0 to 8, which is 2 beyond the distance of 6.
        var (centre, right, front) = box.Projector.Footprint();
        Assert.Equal(2, right.X, 0.01f);
        Assert.Equal(0, centre.Z - front.Z, 0.01f);
        Assert.Equal(8, centre.Z + front.Z, 0.01f);

        // 3.5 of 4 seconds is 0.875. The next 0.6 passes the end, and the box must be back in its
        // pool.
        Run(3.5f);
        Assert.Equal(0.875f, box.Projector.ValueOf(ValueNames.Progress), 0.02f);
        Run(0.6f);
        Assert.False(box.IsSpawned);
    }

    [Fact]
    public void IceMeltsByItselfWithoutTouchingOtherIce()
    {
        var (brief, lasting) = (Freeze(1), Freeze(5));
        Run(1.75f);
        // Both decals are read at the same moment: one has faded out and the other is untouched,
        // so the opacity must belong to each decal and not to a shared material.
        Assert.Equal((0f, 1f), (brief.decal!.ValueOf(ValueNames.Opacity), lasting.decal!.ValueOf(ValueNames.Opacity)));
        Run(2);
        Assert.Equal((false, true), (brief.IsSpawned, lasting.IsSpawned));

        static BP_Ice_Decal Freeze(float seconds) =>
            (BP_Ice_Decal)VfxPool.Spawn(nameof(BP_Ice_Decal), effect => ((BP_Ice_Decal)effect).Duraction = seconds)!;
    }

    [Fact]
    public void ABeamArchesToItsTargetAndGoesWithItsSource()
    {
        var source = SceneObject.Create("Source").At(9, 0, 9);
        var beam = (BP_ParabolaBeam)VfxPool.SpawnAsync("Gameplay", nameof(BP_ParabolaBeam), null)!;
        (beam.Source, beam.Target) = (source, field.Hero);
        Run(4);

        var points = beam.SceneObject.GetInChildren<PolyLine>()!.Points;
        Assert.Equal(source.Position, points[0]);
        Assert.Equal(0, Vector3.Distance(field.Hero.GetActorLocation(), points[^1]), 0.01f);
        // Both ends are near the ground, so a middle point above 1.5 shows that the line arches.
        Assert.True(points[points.Count / 2].Y > 1.5f);
        // Switching off the source is enough; the beam must notice it within one step and release
        // itself.
        source.SetActive(false);
        Step();
        Assert.False(beam.IsSpawned);
    }
}
