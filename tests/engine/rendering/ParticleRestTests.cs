using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Tests.Rendering;

/// <summary>
/// An emitter whose late hook would only count rests in its walk. What it shows, and when its particles die and its round ends,
/// must not change. Its particles fly at a known speed from one point, so that their distances give their ages.
/// </summary>
public sealed class ParticleRestTests : WorldTest
{
    const float Speed = 2;

    // Frame lengths that sum exactly, so that the ages expected are exact; one frame stands still.
    static readonly float[] deltas = [0.125f, 0.0625f, 0, 0.25f, 0.0625f];

    [Fact]
    public void ABurstAtRestAgesItsParticlesAndEndsTheirLivesAndItsRoundInTheFramesThatItAlwaysDid()
    {
        (float Life, float Delay)[] kinds = [(0.25f, 0), (0.5f, 0), (0.25f, 0.25f)];
        var emitters = kinds.Select(kind => Emitter(kind.Life, kind.Delay)).ToArray();
        SceneObject.Create("Effect").At(3, 1, 0).With([.. emitters.Select(emitter => new SceneObject("Part").With(emitter))]);

        // The round counts from the first frame, less the delay, and the ages from the burst.
        float elapsed = 0;
        var ages = new float[kinds.Length];
        Array.Fill(ages, -1);
        for (int frame = 0; frame < 20; frame++)
        {
            float delta = deltas[frame % deltas.Length];
            Step(1, delta);
            elapsed += delta;
            for (int i = 0; i < kinds.Length; i++)
            {
                var (emitter, (life, delay)) = (emitters[i], kinds[i]);
                float round = elapsed - delay;
                ages[i] = ages[i] >= 0 ? ages[i] + delta : round >= 0 ? 0 : -1;
                Assert.Equal(ages[i] >= 0 && ages[i] < life ? Enumerable.Repeat(ages[i], 3) : [], Ages(emitter));
                Assert.Equal(round < 0.75f, emitter.IsPlaying);
                Assert.True(Rests(emitter), $"Frame {frame}: emitter {i} is visited while it waits.");
            }
        }
    }

    public static TheoryData<string> Changes => ["play", "emit", "re-enable", "stream", "stop"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AnEmitterAtRestShowsAtOnceWhatIsPlayedEmittedEnabledOrStreamedAndKeepsItsParticlesWhenStopped(string change)
    {
        var effect = SceneObject.Create("Effect").At(3, 1, 0);
        var emitter = effect.Add(Emitter(life: 0.5f));
        Step(1, 0.125f);
        Step(1, 0.125f);
        Assert.True(Rests(emitter));
        float[] before = [0.125f, 0.125f, 0.125f];
        Assert.Equal(before, Ages(emitter));

        float[] expected;
        switch (change)
        {
            case "play":
                emitter.Play();
                Step(1, 0.125f);
                expected = [0, 0, 0, 0.25f, 0.25f, 0.25f];
                break;
            case "emit":
                emitter.Emit(2);
                Assert.Equal([0, 0, .. before], Ages(emitter));
                Step(1, 0.125f);
                expected = [0.125f, 0.125f, 0.25f, 0.25f, 0.25f];
                break;
            case "re-enable":
                effect.SetActive(false);
                Assert.Equal(0, emitter.Count);
                effect.SetActive(true);
                Step(1, 0.125f);
                Step(1, 0.125f);
                expected = [0.125f, 0.125f, 0.125f];
                break;
            case "stream":
                emitter.Rate = 8;
                Step(1, 0.125f);
                Assert.False(Rests(emitter));
                expected = [0, 0.25f, 0.25f, 0.25f];
                break;
            case "stop":
                emitter.Stop();
                Assert.False(emitter.IsPlaying);
                Step(1, 0.125f);
                expected = [0.25f, 0.25f, 0.25f];
                break;
            default:
                throw NoSuchRow(change);
        }
        Assert.Equal(expected, Ages(emitter));

        // Whatever came, the particles die at the end of their lives and the emitter comes to rest again; a stream goes on.
        Step(1, 0.25f);
        float[] streamed = change == "stream" ? [0, 0.125f] : [];
        Assert.Equal([.. streamed, .. expected.Where(value => value < 0.25f).Select(value => value + 0.25f)], Ages(emitter));
        Step(8, 0.125f);
        Assert.True(change == "stream" || (emitter.Count == 0 && Rests(emitter)));
    }

    [Fact]
    public void ParticlesThatNobodyLooksAtDieAsTheyWouldHaveInEachFrameInTheSameOrder()
    {
        // The dead are dropped by moving the last particle into their place, so the order shows in which frames they went.
        ParticleView[] After(bool lookedAt)
        {
            ProcessState.Reset();
            var emitter = SceneObject.Create("Spray").Add(new ParticleEmitter { Burst = 24, Life = (0.05f, 0.9f), Speed = (1, 3), Radius = 1 });
            for (int frame = 0; frame < 7; frame++)
            {
                Step(1, deltas[frame % deltas.Length]);
                if (lookedAt) Assert.True(emitter.Count > 0);
            }
            var views = new ParticleView[emitter.Count];
            emitter.View(views);
            return views;
        }

        var seen = After(lookedAt: true);
        Assert.InRange(seen.Length, 2, 20);
        Assert.Equal(seen, After(lookedAt: false));
    }

    [Fact]
    public void ASteadyParticleAtRestPulsesWithTheClockAndGoesWhenTheEmitterStops()
    {
        // A quarter of a pulse after it came, the particle is at its largest.
        var emitter = SceneObject.Create("Halo").Add(new ParticleEmitter { Steady = true, Size = 1, Pulse = 0.5f, PulseRate = 1 });
        Step(3, 0.125f);
        Assert.True(Rests(emitter));
        var views = new ParticleView[1];
        emitter.View(views);
        Assert.Equal(1.5f, views[0].Size, 0.0001f);

        emitter.Stop();
        Assert.Equal(0, emitter.Count);
        emitter.Play();
        Step(1, 0.125f);
        emitter.View(views);
        Assert.Equal(1, views[0].Size, 0.0001f);
    }

    static ParticleEmitter Emitter(float life, float delay = 0) => new() { Burst = 3, Life = life, Delay = delay, Speed = Speed, Duration = 0.75f };

    static bool Rests(ParticleEmitter emitter) => emitter.RestKindIn(HookWalk.Late) != RestKind.Awake;

    static float[] Ages(ParticleEmitter emitter)
    {
        var views = new ParticleView[emitter.Count];
        emitter.View(views);
        return [.. views.Select(view => MathF.Round(Vector3.Distance(view.Position, emitter.SceneObject.Position) / Speed, 4)).Order()];
    }
}
