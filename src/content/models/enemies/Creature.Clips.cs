/*
 * Gives a creature its animation states, written as code that poses named joints for a time t from
 * 0 to 1. The Add methods put the states into Kit and mix shared moves such as Rear, Lunge, Squat
 * and Stride, each with an amount that may change over the clip. The clips count on moves of the
 * same joint adding up, as when Rear and Lunge both turn the body in "slam". The moves read the
 * creature's scale, height, legPairs and links, and several skip joints that it lacks.
 */
using Vorhaven.Content.Enemies;
using Vorhaven.Engine.Animation;
using static Vorhaven.Content.Enemies.EnemyEffects;
using static Vorhaven.Content.Models.Pose;

namespace Vorhaven.Content.Models;

/// <summary>How a kind walks. Angles are degrees.</summary>
/// <param name="Seconds">One stride at <paramref name="Pace"/> units a second.</param>
/// <param name="Ripple">The lag from one pair of legs to the next, in strides: 0.5 alternates, less runs down the body as a wave.</param>
/// <param name="Bob">How far the body rises and falls, before scaling.</param>
/// <param name="Sway">The body's turn to either side.</param>
/// <param name="Waddle">The body's roll to either side.</param>
internal sealed record Gait(
    double Seconds, double Swing = 24, double Ripple = 0.5, double Bob = 0.015, double Sway = 3, double Waddle = 0, float Pace = 2.5f);

internal sealed partial class Creature
{
    /// <summary>A joint without shapes that carries the root motion.</summary>
    public const string StrideJoint = "stride";

    private const string SkillHit = "AN_GA_Notify";
    /// <summary>
    /// A rush sends this twice, with 1 when the window opens and 0 when it closes.
    /// </summary>
    private const string HitWindow = "ANS_HitBox";

    // Wings beat, and jaws snap, a whole number of times in a stride so that the cycle closes.
    private const int WingBeats = 4;

    /// <summary>The three skills of a boss. Each winds up for as long as its warning shows.</summary>
    public void AddBossSkills(string blastSound, string blastEffect)
    {
        // Keys take fractions of the clip, but events take seconds. The strike is complete at
        // 0.555, which is the 1 / 1.8 of the hit event, so a new length means working out the keys
        // again.
        Kit.Once("slam", 1.8, (pose, t) =>
        {
            var strike = Keys(t, (0.48, 0), (0.555, 1), (0.72, 1), (1, 0));
            Rear(pose, Keys(t, (0, 0), (0.42, 1), (0.48, 1), (0.555, 0)));
            Lunge(pose, strike);
        }, new ClipEvent(1, SkillHit), Cue(0.1f, "Enemy_Swipe"), Cue(1, "Enemy_Slam", "NS_Boss_Slam", EnemySkills.SlamOffset));

        Kit.Once("blast", 2, (pose, t) =>
        {
            // The hit at 1.2 seconds is t = 0.6, within the short change from gathered to released
            // between 0.57 and 0.62.
            var gathered = Keys(t, (0, 0), (0.5, 1), (0.57, 1), (0.62, 0));
            var released = Keys(t, (0.57, 0), (0.62, 1), (0.75, 1), (1, 0));
            // A negative depth lifts the body: at t = 0.62 the result is -0.3, so the creature
            // springs up from its crouch.
            Squat(pose, gathered * 0.5 - released * 0.3);
            pose.Turn("body", roll: 2 * gathered * Wave(t * 14));
            Throb(pose, 1 + 0.25 * gathered);
            Rear(pose, 0.5 * released);
        }, new ClipEvent(1.2f, SkillHit), Cue(0.1f, "Enemy_Screech"), Cue(1.2f, blastSound, blastEffect));

        Kit.Once("rush", 2, (pose, t) =>
        {
            var braced = Keys(t, (0, 0), (0.35, 1), (0.48, 1), (0.53, 0));
            // Running takes over around t = 0.5, the moment of the events at 1 second, and starts
            // to fade at 0.8, where the hit window closes at 1.6 seconds.
            var running = Keys(t, (0.48, 0), (0.53, 1), (0.8, 1), (0.95, 0));
            pose.Move("body", z: -0.22 * scale * braced);
            Squat(pose, 0.3 * braced);
            Snap(pose, braced * (0.6 + 0.4 * Wave(t * 8)));
            Lunge(pose, 0.5 * running);
            // Stride reads just Swing and Ripple from the gait, so Seconds can be 0. The factor 7
            // sets the strides in a clip, and running scales how far the legs swing.
            Stride(pose, new Gait(0, Swing: 30), t * 7, running);
        }, new ClipEvent(1, HitWindow, 1), new ClipEvent(1, "ANS_Rush", "14,0.6"), new ClipEvent(1.6f, HitWindow, 0),
            Cue(0.1f, "Enemy_Roar"), Cue(1, "Enemy_Charge", "NS_Boss_Rush"));
    }

    /// <summary>A state "skill" that swings the abdomen by some degrees and lets fly at a moment.</summary>
    public void AddThrow(double seconds, double release, double swing, params ClipEvent[] events) => Kit.Once("skill", seconds, (pose, t) =>
    {
        // Turns the release time into a fraction of the clip. With 2 seconds and a release at 1,
        // this is 0.5: the abdomen draws back until 0.35, whips forward by 0.5 and then settles.
        // Keep it below 0.94, so that the last keys stay in rising order.
        var at = release / seconds;
        pose.Turn("abdomen", pitch: swing * Keys(t, (0, 0), (at * 0.7, -0.45), (at, 1), (1, 0)));
        Throb(pose, Keys(t, (0, 1), (at * 0.85, 1.3), (at + 0.05, 0.85), (1, 1)));
        pose.Move("body", z: Keys(t, (at * 0.9, 0), (at + 0.06, -0.15), (1, 0)));
        Flap(pose, t * 10);
    }, events);

    /// <summary>
    /// Uses the state name "skill", as AddThrow does, so one creature takes one or the other.
    /// </summary>
    public void AddFireBreath() => Kit.Once("skill", 3, (pose, t) =>
    {
        var breathing = Keys(t, (0.16, 0), (0.22, 1), (0.92, 1), (1, 0));
        // The neck first draws back 22 degrees, then comes forward to 22 as the breath starts.
        var lean = Keys(t, (0, 0), (0.15, -22), (0.22, 0)) + 22 * breathing;
        pose.Turn("neck", pitch: lean, yaw: 3 * breathing * Wave(t * 3));
        // At full breath this pitch cancels the neck's 22 degrees, so the head stays level while
        // the neck leans.
        pose.Turn("head", pitch: -22 * breathing, roll: 4 * breathing * Wave(t * 18));
        Snap(pose, 1.3 * breathing);
    });

    public void AddCharge()
    {
        var windUp = Kit.Clip(0.6, (pose, t) =>
        {
            pose.Move("body", y: 0.2 * t);
            pose.Turn("body", pitch: -20 * t, roll: 8 * t * Wave(t * 4));
            Throb(pose, 1 + 0.35 * t);
            Flap(pose, t * 6);
        }, Cue(0, "Enemy_Charge"));
        // The negative speed makes the creature back away while it winds up.
        Kit.State(new AnimationState("windup", windUp) { RootSpeed = -1.2f });
        Kit.Once("charge", 0.7, (pose, t) =>
        {
            // Two whole turns bring the body upright again at the end.
            pose.Turn("body", roll: 720 * t);
            pose.TurnBoth("wing", yaw: 45);
            // The wind-up ends on this same size, 1 + 0.35, so the abdomen does not jump when the
            // charge begins.
            Throb(pose, 1.35);
        });
    }

    public void AddEmergence() => Kit.Once("groundappear", 1, (pose, t) =>
    {
        // The body starts 1.4 below its rest, breaks upward, overshoots to 0.4 and lands at 0.85.
        pose.Move("body", y: Keys(t, (0, -1.4), (0.3, -0.55), (0.65, 0.4), (0.85, 0)));
        pose.Turn("body", pitch: Keys(t, (0.3, -70), (0.85, 6), (1, 0)), roll: 10 * (1 - t) * Wave(t * 4));
        pose.TurnBoth("arm", yaw: 30 * (1 - t) * Wave(t * 4));
        // The forward travel goes to the root motion joint, not the body, and covers the same span
        // from 0.3 to 0.85 as the leap and landing.
        pose.Move(StrideJoint, z: Keys(t, (0.3, 0), (0.85, 1.2)));
        Stride(pose, new Gait(0), t * 4, 1);
    }, Cue(0, "Enemy_Burrow", "NS_Emerge"));

    private void AddWalkAndDeath(Gait gait)
    {
        // Ties the walk to the "speed" parameter, with gait.Pace as the speed at which one stride
        // lasts gait.Seconds.
        Kit.State(new AnimationState("forward", Kit.Clip(gait.Seconds, (pose, t) => Walk(pose, gait, t)))
        {
            Loops = true,
            PaceParameter = "speed",
            NaturalPace = gait.Pace,
        });
        Kit.Hold("death", 1, IsLarge ? Collapse : KeelOver);
    }

    private void Walk(Pose pose, Gait gait, double t)
    {
        // Creatures with wings bob once in a stride, the others twice, once for each half of the
        // step.
        pose.Move("body", y: gait.Bob * scale * Wave(pose.Has("wingR") ? t : 2 * t));
        pose.Turn("body", yaw: gait.Sway * Wave(t), roll: gait.Waddle * Wave(t + 0.25));
        // The head yaws against the body by the same angle, so it keeps facing the way the
        // creature walks.
        pose.Turn("head", pitch: 3 * Wave(2 * t), yaw: -gait.Sway * Wave(t));
        Stride(pose, gait, t, 1);
        Snap(pose, 0.35 + 0.45 * Wave(t));
        Flap(pose, t * WingBeats);
        Throb(pose, 1 + 0.04 * Wave(t));
        if (pose.Has("abdomen"))
            pose.Turn("abdomen", pitch: 3 * Wave(2 * t + 0.3), yaw: 7 * Wave(t + 0.3));
        // Asking for the right arm stands for both, so a creature should have the pair or neither.
        if (pose.Has("armR"))
        {
            pose.Turn("armR", pitch: 9 * Wave(t), yaw: 5 * Wave(t));
            pose.Turn("armL", pitch: -9 * Wave(t), yaw: 5 * Wave(t));
        }

        // Each link lags the one before it by 0.17 of a stride, which sends the sway down the tail
        // as a wave.
        for (var i = 0; i < links; i++)
            pose.Turn($"link{i}", yaw: 1.6 * gait.Sway * Wave(t - 0.3 - i * 0.17));
    }

    private void Stride(Pose pose, Gait gait, double t, double amount)
    {
        for (var i = 0; i < legPairs; i++)
        {
            foreach (var (side, sign) in ((string, int)[])[("R", 1), ("L", -1)])
            {
                // The left leg runs half a stride behind the right. With a ripple of 0.5, the
                // right leg of pair 0 moves in step with the left leg of pair 1, which gives a
                // diagonal gait.
                var phase = t + i * gait.Ripple + (sign < 0 ? 0.5 : 0);
                // A quarter stride ahead of the swing, the wave is positive just while the leg
                // travels one way, so the leg lifts on that half and is planted on the way back.
                // The floor at zero keeps it from pressing below its rest. With a swing of 24 the
                // lift peaks at 18 degrees.
                var lift = Math.Max(Wave(phase + 0.25), 0) * gait.Swing * 0.75;
                // The sign mirrors the angles, so both sides swing and lift alike.
                pose.Turn($"leg{i}{side}", yaw: -sign * amount * gait.Swing * Wave(phase), roll: sign * amount * lift);
            }
        }
    }

    private void KeelOver(Pose pose, double t)
    {
        var over = Keys(t, (0, 0), (0.45, 1));
        // The body hops, drops by its height less 0.28 as it turns over, bounces 0.08 and settles.
        // The height is unscaled, so scale multiplies the whole.
        pose.Move("body", y: scale * Keys(t, (0, 0), (0.2, 0.4), (0.45, 0.28 - height), (0.55, 0.36 - height), (0.65, 0.28 - height)));
        // Stopping 8 degrees short of a half turn leaves the body lying a little askew.
        pose.Turn("body", roll: 172 * over);
        SplayLegs(pose, -38 * over);
        // The legs kick on, weaker and weaker, and are still when the clip ends.
        Stride(pose, new Gait(0), t * 4, 1 - t);
        Throb(pose, 1 - 0.25 * over);
    }

    private void Collapse(Pose pose, double t)
    {
        // The creature rears first, then drops to full depth at 0.65, gives back a tenth and sinks
        // again.
        var down = Keys(t, (0.35, 0), (0.65, 1), (0.75, 0.9), (0.85, 1));
        Rear(pose, Keys(t, (0, 0), (0.25, 0.8), (0.6, 0)));
        Squat(pose, down);
        pose.Turn("body", roll: 9 * down);
        pose.Turn("head", pitch: 18 * down, roll: 20 * down);
        for (var i = 0; i < links; i++)
            pose.Turn($"link{i}", roll: 22 * down);
    }

    private void Rear(Pose pose, double amount)
    {
        // Distances grow with the creature's scale; angles do not need to.
        pose.Move("body", y: 0.25 * scale * amount, z: -0.1 * scale * amount);
        pose.Turn("body", pitch: -30 * amount);
        if (pose.Has("armR"))
            pose.TurnBoth("arm", pitch: -40 * amount, yaw: 25 * amount);
        Snap(pose, amount);
        CurlTail(pose, -7 * amount);
    }

    private void Lunge(Pose pose, double amount)
    {
        pose.Move("body", y: -0.04 * scale * amount, z: 0.25 * scale * amount);
        pose.Turn("body", pitch: 8 * amount);
        if (pose.Has("armR"))
            pose.TurnBoth("arm", pitch: 6 * amount, yaw: -14 * amount);
        CurlTail(pose, 13 * amount);
    }

    /// <summary>
    /// Depth 1 lowers the body by 0.55 of its height and 0 is standing. The legs splay along with
    /// it, so that the feet do not sink as far as the body does.
    /// </summary>
    private void Squat(Pose pose, double depth)
    {
        pose.Move("body", y: -0.55 * height * scale * depth);
        SplayLegs(pose, 30 * depth);
    }

    private void SplayLegs(Pose pose, double degrees)
    {
        for (var i = 0; i < legPairs; i++)
            pose.TurnBoth($"leg{i}", roll: degrees);
    }

    private void CurlTail(Pose pose, double degrees)
    {
        for (var i = 0; i < links; i++)
            pose.Turn($"link{i}", pitch: degrees);
    }

    /// <summary>
    /// An amount of 0 is the rest pose and values above 1 are allowed: fire breath passes 1.3,
    /// which turns each jaw 36.4 degrees. Fingers turn the opposite way.
    /// </summary>
    private static void Snap(Pose pose, double open)
    {
        pose.TurnBoth("jaw", yaw: 28 * open);
        if (pose.Has("fingerR"))
            pose.TurnBoth("finger", yaw: -26 * open);
    }

    /// <summary>
    /// Does nothing for a creature without wings, so clips can call it for any kind.
    /// </summary>
    private static void Flap(Pose pose, double beats)
    {
        if (pose.Has("wingR"))
            pose.TurnBoth("wing", roll: 28 * Wave(beats));
    }

    /// <summary>
    /// Takes a scale factor, so rest is 1, not 0 as in the other moves.
    /// </summary>
    private static void Throb(Pose pose, double size)
    {
        if (pose.Has("abdomen"))
            pose.Scale("abdomen", size);
    }
}
