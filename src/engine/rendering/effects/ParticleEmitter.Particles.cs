namespace Vorhaven.Engine.Rendering;

// A particle is its birth record alone. Where it is now follows from its age, so a frame that is not drawn moves nothing.
public sealed partial class ParticleEmitter
{
    private const float RestingHeight = 0.08f;
    private const float CooledBrightness = 0.2f;

    private static uint randomState = 1;

    // Twice the size covers four times the area: a quarter of the specks cover as much at that size.
    private const int ThinnedShare = 4;
    private const float ThinnedSize = 2;

    private const double LifeMargin = 1e-6;

    private Particle[] particles = [];
    private int sentOut;

    // No particle is due to be removed before the clock reaches this. It may lie too early, which only costs a walk.
    private double firstDeath = double.PositiveInfinity;

    static ParticleEmitter() => ProcessState.OnReset(() => randomState = 1);

    private int count;

    /// <summary>The particles alive.</summary>
    public int Count
    {
        get
        {
            BringUp();
            return count;
        }
    }

    private bool IsLocal => Attached || Steady;

    /// <summary>Sends out particles at once, whether or not the emitter plays.</summary>
    public void Emit(int count)
    {
        TakeBack();
        SpawnMany(count);
        Settle();
    }

    /// <summary>Fills the first <see cref="Count"/> entries with the particles as they are now.</summary>
    public void View(Span<ParticleView> views)
    {
        var glow = new Vector4(Glow, Glow, Glow, 1);
        var first = Paint(Color) * glow;
        var hue = first.AsVector3() / Math.Max(Math.Max(first.X, first.Y), Math.Max(first.Z, 0.001f));
        var last = Vector4.Lerp(first, first * new Vector4(hue * hue * CooledBrightness, 1), Cooling);
        var world = SceneObject.WorldMatrix;
        var scale = IsLocal ? ScaleOf(world) : 1;
        BringUp();
        for (var i = 0; i < count; i++)
        {
            ref readonly var particle = ref particles[i];
            ref var view = ref views[i];
            var age = clock - particle.Born;
            Move(particle, age, world, ref view);
            view.Angle = particle.Angle + particle.Spin * age;
            if (Steady)
            {
                view.Size = Size.Max * scale * (1 + Pulse * MathF.Sin(age * PulseRate * MathF.Tau));
                view.Color = first;
                continue;
            }
            var share = Math.Min(age / particle.Life, 1);
            var left = 1 - share;
            view.Size = particle.Size * scale * (1 + (Grow - 1) * (1 - left * left * left));
            view.Color = Vector4.Lerp(first, last, share);
            view.Color.W *= Fade(share, FadeIn) * Fade(left, FadeOut);
        }
    }

    private static float Fade(float share, float span)
    {
        var t = share >= span ? 1 : share / span;
        return t * t * (3 - 2 * t);
    }

    private static float ScaleOf(in Matrix4x4 world) => new Vector3(world.M11, world.M12, world.M13).Length();

    private void Move(in Particle particle, float age, in Matrix4x4 world, ref ParticleView view)
    {
        var slowed = Drag > 0 ? MathF.Exp(-Drag * age) : 1;
        var flown = Drag > 0 ? (1 - slowed) / Drag : age;
        var position = particle.Position + particle.Velocity * flown + particle.Drift * age;
        var velocity = particle.Velocity * slowed + particle.Drift;
        var forward = particle.Forward;
        var scale = particle.Scale;
        if (IsLocal)
        {
            position = Vector3.Transform(position, world);
            velocity = Vector3.TransformNormal(velocity, world);
            forward = new Vector3(world.M31, world.M32, world.M33);
            scale = ScaleOf(world);
        }
        position.Y -= Gravity * scale * age * age / 2;
        velocity.Y -= Gravity * scale * age;
        if (Gravity > 0)
            position.Y = Math.Max(position.Y, RestingHeight);
        view.Position = Grounded ? position.WithY(RestingHeight) : position;
        view.Axis = Form switch
        {
            ParticleForm.Streak => velocity,
            ParticleForm.Beam => forward * Length,
            ParticleForm.Column => new Vector3(0, Length * scale, 0),
            _ => forward,
        };
    }

    private void RemoveDead()
    {
        // Most frames end no particle's life: those cost no walk over the particles.
        if (clock < firstDeath)
            return;
        firstDeath = double.PositiveInfinity;
        for (var i = count - 1; i >= 0; i--)
        {
            if (clock - particles[i].Born >= particles[i].Life)
                particles[i] = particles[--count];
            else
                firstDeath = Math.Min(firstDeath, EarliestDeath(particles[i]));
        }
    }

    // Before this clock the test above cannot find the particle dead: the clock's difference with the birth rounds by less
    // than a millionth of the life, which the margin covers. Whatever comes in its place at i was counted when it was met.
    private static double EarliestDeath(in Particle particle) => particle.Born + particle.Life * (1 - LifeMargin);

    private void SpawnMany(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn(Vector3.Zero, 0);
    }

    private void Spawn(Vector3 shift, float age)
    {
        if (count >= MaxParticles)
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Max(Math.Max(Burst, 1), count * 2));
        var (position, direction) = PickStart();
        var world = IsLocal ? Matrix4x4.Identity : SceneObject.WorldMatrix;
        var scale = ScaleOf(world);
        position = Vector3.Transform(position, world) + (IsLocal ? Vector3.Zero : shift);
        if (!IsLocal && EmitFrom.Exists())
            position = EmitFrom.PointOnBody(NextShare()) ?? position;
        var particle = new Particle
        {
            Position = position,
            Velocity = Vector3.TransformNormal(direction * Speed.At(NextShare()), world),
            Drift = Vector3.TransformNormal(Velocity, world),
            Forward = new Vector3(world.M31, world.M32, world.M33),
            Born = clock - age,
            Life = Math.Max(Life.At(NextShare()), 0.001f),
            Size = Size.At(NextShare()) * scale,
            Scale = scale,
            Angle = float.DegreesToRadians(Angle.At(NextShare())),
            Spin = float.DegreesToRadians(Spin.At(NextShare())),
        };
        // The left-out specks still draw their numbers, so the rest are the very ones that the full spray would show.
        if (Spray && RenderQuality.FewerSpecks)
        {
            if (sentOut++ % ThinnedShare != 0)
                return;
            particle.Size *= ThinnedSize;
        }
        particles[count++] = particle;
        firstDeath = Math.Min(firstDeath, EarliestDeath(particle));
    }

    private (Vector3 Position, Vector3 Direction) PickStart()
    {
        var (sin, cos) = MathF.SinCos(NextShare() * MathF.Tau);
        var depth = MathF.Sqrt(NextShare());
        if (Shape is EmitShape.Cone or EmitShape.Fountain)
        {
            var (side, ahead) = MathF.SinCos(float.DegreesToRadians(ConeAngle) * depth);
            return Shape == EmitShape.Cone
                ? (new Vector3(cos, sin, 0) * Radius * depth, new Vector3(cos * side, sin * side, ahead))
                : (new Vector3(cos, 0, sin) * Radius * depth, new Vector3(cos * side, ahead, sin * side));
        }
        var height = Shape switch
        {
            EmitShape.Ring => 0,
            EmitShape.Dome => NextShare(),
            _ => NextShare() * 2 - 1,
        };
        var level = MathF.Sqrt(1 - height * height);
        var direction = new Vector3(cos * level, height, sin * level);
        var position = direction * Radius * (Shape is EmitShape.Ring or EmitShape.Shell ? 1 : depth);
        if (Shape == EmitShape.Line)
            position.Z += NextShare() * Length;
        return (position, direction);
    }

    private static float NextShare()
    {
        randomState = randomState * 747796405 + 2891336453;
        var word = ((randomState >> (int)((randomState >> 28) + 4)) ^ randomState) * 277803737;
        return (((word >> 22) ^ word) >> 8) / (float)(1 << 24);
    }

    private struct Particle
    {
        public Vector3 Position, Velocity, Drift, Forward;
        public float Born, Life, Size, Scale, Angle, Spin;
    }
}
