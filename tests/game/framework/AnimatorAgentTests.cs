/*
 * Checks that animation events, callbacks and root motion reach the right character, effect or
 * body. Boss builds an enemy model with an AnimatorAgent and a Brute that counts hits, turned by
 * 90 degrees so that its forward motion shows along the world's X axis. The two tests of root
 * motion build their own bodies instead, and read the result as a position.
 */
using Vorhaven.Content.Models;
using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Framework;

public class AnimatorAgentTests : GameTest
{
    [Fact]
    public void ACallbackComesOnceAndSurvivesAPauseAndARefusedPlay()
    {
        var agent = Boss();
        var ends = new List<string>();
        // The second animation is started from within the first one's end callback, so starting it
        // there must not lose its own callback.
        agent.Play("slam", () => agent.Play("death", () => ends.Add("death")));
        Run(2);
        agent.isDeath = true;
        // With isDeath set the agent turns this play down: its callback must not come, and the
        // running death must keep its own.
        agent.Play("slam", () => ends.Add("refused"));
        agent.Pause();
        Run(3);
        // Three paused seconds pass without the end being reported.
        Assert.Empty(ends);

        agent.Play();
        Run(3);
        // The end has already been reported by now, so PlayOver must not report it a second time.
        agent.PlayOver();
        Assert.Equal(["death"], ends);
        Assert.Equal("death", agent.animator!.CurrentState);
    }

    /// <summary>
    /// The agent must find its character both on its own object and on a parent.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCharacterHearsOfASkillsHitOnceWhereverTheModelSits(bool modelOnRoot)
    {
        var agent = Boss(modelOnRoot);
        agent.Play("slam");
        Run(2);
        Assert.Equal(1, ((Brute)agent.character!).Hits);
    }

    /// <summary>
    /// The two numbers multiply to the distance: 10 times 0.5 gives 5. The pair 1.5 and 0.5 would
    /// give 0.75 but moves nothing, and neither does a lone number.
    /// </summary>
    [Theory]
    [InlineData("10,0.5", 5)]
    [InlineData("1.5,0.5", 0)]
    [InlineData("10", 0)]
    public void ARushMovesTheCharacterForward(string parameter, float distance)
    {
        var agent = Boss();
        Step();
        agent.ANS_Rush(parameter);
        Run(1);
        Assert.Equal(distance, agent.character!.SceneObject.Position.X, tolerance: 0.2f);
    }

    /// <summary>
    /// The agent is scaled by 2 and the offset is 2 forward, so an attached effect lands at 4 and a
    /// free one at 2.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 2)]
    public void AnEffectsOffsetIsScaledOnlyWhenItIsAttached(bool attach, float distance)
    {
        SceneObject.Create("PoolRoot").Add<PoolRoot>();
        var spark = new Template("Spark", () => new SceneObject("Spark").With(new Vfx()));
        SceneObject.Create("Pool").Add(new VfxPool { templateObject = spark });
        var agent = Boss();
        agent.SceneObject.Scaled(2);

        agent.AN_VFX(new AE_Param { vfx = "Spark", bAttach = attach, off_pos = new Vector3(0, 0, 2) });

        var effect = Assert.Single(SceneObject.AllInWorld<Vfx>()).SceneObject;
        Assert.Equal(distance, effect.Position.X, tolerance: 0.01f);
        Assert.Equal(attach, effect.Parent == agent.SceneObject);
    }

    [Fact]
    public void RootMotionCarriesTheBody()
    {
        var walker = ModelObjects.Create("Models/Mechas/Mecha1");
        var body = new SceneObject("Body").Turned(yaw: 90).With(walker);
        walker.Add(new AnimatorMove { body = body, root = walker });
        body.Spawn();
        walker.Require<Animator>().SetFloat("Forward", 1);
        Run(1);
        Assert.Equal(6, body.Position.X, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(-0.5f, 0)]
    public void OnlyTheForwardMotionOfARootMovesTheController(float rootMotion, float expected)
    {
        var controller = SceneObject.Create("Body").Add(new CharacterController(0.5f, 2));
        var root = SceneObject.Create("Root", controller.SceneObject);
        root.Add(new AnimationTransRoot { body = controller, root = root, speed = 2 });
        // Frame 0 puts the root at its start, and the four frames after it spread the motion
        // evenly. A motion of 0.5 at speed 2 moves the controller by 1, and a backward one by 0.
        for (int frame = 0; frame <= 4; frame++)
        {
            root.At(1, 0, rootMotion * frame / 4);
            Step();
        }

        // The root's own sideways offset of 1 is gone as well: it ends where the controller
        // stands.
        Assert.Equal(new Vector3(0, 0, expected), root.Position);
    }

    private static AnimatorAgent Boss(bool modelOnRoot = false)
    {
        var model = ModelObjects.Create("Models/Enemies/Skor").With(new AnimatorAgent());
        var root = modelOnRoot ? model : new SceneObject("Boss").With(model);
        // The character goes on the root, which is either the model itself or its parent.
        // Everything is attached and turned before the spawn.
        root.With(new Brute(), new CharacterController(1, 2)).Turned(yaw: 90).Spawn();
        return model.Require<AnimatorAgent>();
    }

    private sealed class Brute : AVHCharacterBase
    {
        public int Hits { get; private set; }

        /// <summary>
        /// Other messages add 0, so Hits counts only this notification.
        /// </summary>
        protected override void OnMessage(string name, object? argument) => Hits += name == "AN_GA_Notify" ? 1 : 0;
    }
}
