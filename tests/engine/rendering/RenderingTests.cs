/*
 * Exercises cameras, camera rigs, renderer materials and particle emitters by building small
 * scenes, advancing the world and comparing what can then be read back. Scene changes are made
 * first and Step or Run follows, because rigs, bursts and particle ages move on only with frames.
 * Material looks need no frame and are read straight away. Particles are examined through View,
 * which fills an array that the test supplies, and Count tells how many of its entries are live.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Tests.Rendering;

public class RenderingTests : WorldTest
{
    [Fact]
    public void AScreenRayPassesThroughThePointThatWasProjected()
    {
        var camera = SceneObject.Create("Camera").At(2, 16, -11).Turned(pitch: 55).Add<Camera>();
        var point = new Vector3(7, 0, 4);

        var pixel = camera.WorldToScreen(point);
        var ray = camera.ScreenRay(pixel.AsVector2());

        // The camera looks down at 55 degrees from a height of 16, so its centre ray meets the
        // ground near z = 0.2. The point at x = 7, z = 4 lies right of and beyond that, which a
        // mirrored axis would get wrong.
        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        Assert.Equal(0, Vector3.Distance(point, ray.PointAt(Vector3.Distance(ray.Origin, point))), 0.001);
        // This point is about 22 units behind the camera, and a negative Z is what tells it from
        // one in front.
        Assert.True(camera.WorldToViewport(new Vector3(2, 30, -30)).Z < 0);
    }

    [Fact]
    public void TheCameraCutsToTheFirstRigAndBlendsToAHigherOne()
    {
        var camera = SceneObject.Create("Camera").With(new Camera());
        SceneObject.Create("Home").At(10, 0, 0).Add(new CameraRig { Priority = 20 });
        var other = SceneObject.Create("Other").At(20, 0, 0).Add(new CameraRig { BlendSeconds = 1 });
        Step();
        Assert.Equal(10, camera.Position.X);

        other.Priority = 30;
        Run(0.5f);
        // Halfway through the one-second blend from 10 to 20; the tolerance equals 0.03 seconds of
        // an even blend.
        Assert.Equal(15, camera.Position.X, 0.3);
        Run(0.6f);
        Assert.Equal(20, camera.Position.X);
    }

    [Fact]
    public void TheLookFollowsMaterialValuesAndOverlaysWithoutTouchingOtherRenderers()
    {
        var shared = Material.Tinted(Color.Red);
        var (one, other) = (new MeshRenderer { Material = shared }, new MeshRenderer { Material = shared });
        var ice = new Material().With(ValueNames.Freeze, 1);
        Assert.False(one.Look.Evolved);

        one.OwnMaterial.EnableKeyword(ValueNames.EvolvedKeyword);
        one.Values.SetFloat(ValueNames.Dissolve, 0.5f);
        one.AddOverlay(ice);
        // Added twice on purpose: the single removal below must bring Freeze back to 0, so a
        // repeated overlay may not stack.
        one.AddOverlay(ice);
        Assert.True(one.Look is { Evolved: true, Dissolve: 0.5f, Freeze: 1 });
        Assert.True(other.Look is { Evolved: false, Dissolve: 0, Freeze: 0 });

        ice.SetFloat(ValueNames.Freeze, 0.25f);
        Assert.Equal(0.25f, one.Look.Freeze);
        one.RemoveOverlay(ice);
        Assert.Equal(0, one.Look.Freeze);
    }

    [Fact]
    public void ABurstStartsWhereTheEffectWasPutAfterActivationAndAgainWhenReused()
    {
        var effect = SceneObject.Create("Effect");
        var emitter = effect.Add(new ParticleEmitter { Burst = 5, Life = 0.5f });
        // Moved only after the emitter is active, so a burst placed on activation would appear at
        // the origin.
        effect.Position = new Vector3(4, 1, 0);
        Step();
        var views = new ParticleView[emitter.Count];
        emitter.View(views);
        Assert.Equal(Enumerable.Repeat(effect.Position, 5), views.Select(view => view.Position));

        effect.SetActive(false);
        Assert.Equal(0, Shown<Renderer>.All.Length);
        effect.SetActive(true);
        Step();
        Assert.Equal(5, emitter.Count);
        Run(1.1f);
        Assert.Equal((0, false), (emitter.Count, emitter.IsPlaying));
    }

    [Fact]
    public void AParticleIsGoneInTheFrameItsLifeEndsWhateverTheLivesOfTheOthers()
    {
        // Fading out over the whole life, a particle shows nothing only once its life is over.
        var emitter = SceneObject.Create("Sparks").Add(new ParticleEmitter { Looping = true, Rate = 90, Life = (0.05f, 0.6f), FadeOut = 1 });
        var views = new ParticleView[emitter.MaxParticles];
        var counts = new HashSet<int>();
        for (int frame = 0; frame < 90; frame++)
        {
            Step();
            emitter.View(views);
            // Only the first Count entries are checked, since the array is reused and later ones
            // may be left from earlier frames.
            Assert.All(views[..emitter.Count], view => Assert.True(view.Color.W > 0));
            counts.Add(emitter.Count);
        }
        // An empty or unchanging emitter would pass the loop, so the count must have varied.
        Assert.True(counts.Count > 10);

        emitter.Stop();
        Run(0.7f);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void StoppingAnEmitterStopsThoseBelowAndLetsTheirParticlesLiveOut()
    {
        var (root, child) = (new ParticleEmitter(), new ParticleEmitter { Looping = true, Rate = 30, Life = 1 });
        new SceneObject("Effect").With(root).With(new SceneObject("Child").With(child)).Spawn();
        Run(3);
        // 30 a second living one second keeps about 30 alive; half a second after the stop about
        // 15 remain, and after 1.1 seconds none.
        Assert.InRange(child.Count, 29, 31);

        root.Stop();
        Run(0.5f);
        Assert.InRange(child.Count, 14, 16);
        Run(0.6f);
        Assert.Equal(0, child.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithFewerSpecksASprayKeepsEveryFourthOfTheSameSpecksLargerAndOtherEmittersAreWhole(bool spray)
    {
        var full = Burst(fewer: false);
        var thinned = Burst(fewer: true);

        // Of nine specks, those at 0, 4 and 8 stay; doubling their size gives each four times the
        // area, making up for the missing ones.
        var kept = spray ? full.Where((_, i) => i % 4 == 0).ToArray() : full;
        Assert.Equal(kept.Select(view => view.Position), thinned.Select(view => view.Position));
        var growth = spray ? 2 : 1;
        Assert.All(kept.Zip(thinned), pair => Assert.Equal(pair.First.Size * growth, pair.Second.Size, 0.0001f));

        ParticleView[] Burst(bool fewer)
        {
            // Both bursts must start from the same state, or their random positions and sizes
            // could not be compared one by one.
            ProcessState.Reset();
            RenderQuality.FewerSpecks = fewer;
            var emitter = SceneObject.Create("Spray").Add(new ParticleEmitter { Burst = 9, Spray = spray, Radius = 1, Size = (0.1f, 0.3f) });
            Step();
            var views = new ParticleView[emitter.Count];
            emitter.View(views);
            return views;
        }
    }
}
