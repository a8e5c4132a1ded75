using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Playtest;

/// <summary>The bot's hands on keyboard and mouse while the fight is on. It reacts about as fast as a practised player.</summary>
public sealed class Pilot(Battlefield battle)
{
    private const float ReactionSeconds = 0.13f;
    private const float Sight = 13, Stride = 2.2f, Fence = 92;

    // A hero who stays outside the battlefield's circle for a few seconds deserts and loses: past this, about a stride within
    // the circle, no step leads farther out, whatever the crowd behind.
    private const float Edge = 97, Forbidden = 1000;
    private const float Crowded = 6, Cornered = 1.3f, BlastRadius = 2;

    // Standing still with somewhere to go is standing before something in the way, with the way round it no better at
    // first sight: the bot then goes along it for a while, to one side and the next time to the other.
    private const float StuckSeconds = 2, StuckMetres = 0.5f, DetourSeconds = 2.5f;

    private static readonly Vector3[] Moves = [Vector3.Zero, .. Enumerable.Range(0, 8).Select(i => Rotations.Heading(i * 45))];

    private readonly Errands errands = new(battle);
    private readonly Collider[] found = new Collider[96];
    private readonly List<Threat> threats = [];
    private double nextDecision;
    private Vector3 lastMove;
    private AActor? target;
    private Vector3 stoodAt, detour;
    private double stoodSince, detourUntil;
    private float detourSide = 1;

    private readonly record struct Threat(AActor Actor, Vector3 Position, float Radius, float Weight, bool IsEnemy);

    private Vector3 Position => battle.Hero.GetActorLocation().Flat();

    public static void LetGo()
    {
        Walk(Vector3.Zero);
        DeviceFeed.Set(MouseButton.Left, false);
    }

    public void Fly()
    {
        if (Time.Now >= nextDecision)
        {
            nextDecision = Time.Now + ReactionSeconds;
            Decide();
        }
        Aim();
    }

    private static void Walk(Vector3 direction)
    {
        DeviceFeed.Set(Key.W, direction.Z > 0.3f);
        DeviceFeed.Set(Key.S, direction.Z < -0.3f);
        DeviceFeed.Set(Key.D, direction.X > 0.3f);
        DeviceFeed.Set(Key.A, direction.X < -0.3f);
    }

    private void Decide()
    {
        LookAround();
        var errand = errands.Current();
        WatchForStanding(errand);
        lastMove = Moves.MaxBy(move => Appeal(move, errand));
        Walk(lastMove);

        var nearest = threats.Find(threat => threat.IsEnemy);
        float room = nearest.Actor is null ? Sight : Vector3.Distance(nearest.Position, Position) - nearest.Radius;
        bool mayShootProp = errand is { Shoot: true } && room > Crowded / 2 && errand.DistanceFrom(Position) < Sight * 0.7f;
        target = mayShootProp ? errand!.Actor : nearest.Actor;

        if (room < Cornered && lastMove != Vector3.Zero)
            DeviceFeed.Tap(Key.Space);
        if (threats.Count(threat => Vector3.Distance(threat.Position, Position) < Crowded) >= 3 || nearest.Weight > 2)
            DeviceFeed.Tap(Key.Q);
        if (errand?.Actor is BP_InteractiveItemBase { bInCtrlRange: true } and not BP_DurationInteractiveBase { bPicking: true })
            DeviceFeed.Tap(Key.E);
    }

    private void WatchForStanding(Errand? errand)
    {
        if (Vector3.Distance(Position, stoodAt) > StuckMetres || errand is null || errand.WayFrom(Position) < StuckMetres)
        {
            (stoodAt, stoodSince) = (Position, Time.Now);
            return;
        }
        if (Time.Now - stoodSince < StuckSeconds || Time.Now < detourUntil)
            return;
        var toward = (errand.Actor.GetActorLocation().Flat() - Position).Normalized();
        detour = new Vector3(-toward.Z, 0, toward.X) * detourSide;
        detourSide = -detourSide;
        detourUntil = Time.Now + DetourSeconds;
        stoodSince = detourUntil;
    }

    /// <summary>Nearest first: the enemies, where they are about to strike, and their shots.</summary>
    private void LookAround()
    {
        threats.Clear();
        int count = PhysicsWorld.OverlapSphere(Position, Sight, found, LayerMask.Of(Layers.Enemy, Layers.EnemyBullet));
        foreach (var collider in found.AsSpan(0, count))
        {
            var actor = collider.GetCached<AActor>();
            if (actor is BP_EnemyProjectile shot)
                threats.Add(new(shot, (shot.GetActorLocation() + shot.rb.Velocity * 0.4f).Flat(), 0.3f, 1, IsEnemy: false));
            else if (actor is BP_Fireball ball)
                threats.Add(new(ball, ball.TargetPosition, ball.Radius, 2, IsEnemy: false));
            if ((actor as IEnemyInterface)?.GetEnemyComponent() is not { bIsAlive: true, EnemyData: { } row })
                continue;
            float radius = actor is BP_EnemyBaseBomb or BP_EnemyDens ? BlastRadius : row.Radius / 100;
            threats.Add(new(actor!, actor!.GetActorLocation().Flat(), radius, row.EType >= EEnemyType.Elite ? 4 : 1, IsEnemy: true));
            if ((actor as BP_EnemyASMHasSkill)?.WarningBox is { IsSpawned: true } warning && warning.owner == actor)
                NoteWarning(warning);
        }
    }

    private void NoteWarning(Vfx warning)
    {
        var start = warning.GetActorLocation().Flat();
        if (warning is BP_WarningCircle circle)
            threats.Add(new(circle, start, circle.Radius, 2, IsEnemy: false));
        if (warning is not BP_WarningBox lane)
            return;
        float along = Math.Clamp(Vector3.Dot(Position - start, lane.SceneObject.Forward), 0, lane.Distance);
        threats.Add(new(lane, start + lane.SceneObject.Forward * along, lane.Width / 2, 2, IsEnemy: false));
    }

    private float Appeal(Vector3 move, Errand? errand)
    {
        var next = Position + move * Stride;
        float appeal = 0.15f * Vector3.Dot(move, lastMove) - MathF.Max(0, next.Length() - Fence);
        // Past the edge only a step inwards will do, but towards a dropship that has landed outside: whoever boards it stays.
        if (next.Length() > Edge && next.Length() >= Position.Length() && errand?.Actor is not BP_Dropship)
            appeal -= Forbidden;
        if (Time.Now < detourUntil)
            appeal += 2 * Vector3.Dot(move, detour);
        if (errand is not null)
            appeal += errand.Urge * (errand.WayFrom(Position) - errand.WayFrom(next)) / Stride;

        foreach (var threat in threats)
        {
            // Halfway counts too, or the best way past an enemy would be through it.
            float gap = MathF.Min(Vector3.Distance(next, threat.Position), Vector3.Distance(Position + move, threat.Position) + 0.6f);
            gap -= threat.Radius;
            appeal -= threat.Weight * (gap < 0.8f ? 7 - 2 * gap : 3.3f / (gap * gap));
        }

        var ray = new Ray(Position.WithY(0.8f) + move * 0.3f, move);
        if (move != Vector3.Zero && PhysicsWorld.CastSphere(ray, 0.35f, 1.2f, LayerMask.Of(Layers.Block, Layers.Item), out var hit)
            && hit.Collider.GetCached<AActor>() != errand?.Actor && !hit.Collider.IsTrigger)
            appeal -= 6;
        return appeal;
    }

    private void Aim()
    {
        bool hasTarget = target is { SceneObject.IsActive: true };
        DeviceFeed.Set(MouseButton.Left, hasTarget);

        // Close to the hero, where the cursor is never over the HUD.
        var direction = hasTarget ? (target!.GetActorLocation().Flat() - Position).Normalized() : battle.Hero.SceneObject.Forward;
        if (Camera.Main is { } camera)
            DeviceFeed.Pointer = camera.WorldToScreen((Position + direction * 3).WithY(BattleControls.AimHeight)).AsVector2();
    }
}
