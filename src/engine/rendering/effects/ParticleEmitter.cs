namespace Vorhaven.Engine.Rendering;

/// <summary>
/// Sends out particles of one kind; an effect is a few emitters. The object's scale scales all of it.
/// Particles are only for show: they draw no numbers from <see cref="Rng"/> and touch nothing.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    public ParticleForm Form = ParticleForm.Billboard;
    public Stamp Stamp = Stamp.Glow;
    public Mesh? Mesh;

    /// <summary>Light that is added to the picture, as against matter that covers it and, unless it glows, is dark at night.</summary>
    public bool Additive = true;

    public Color Color = Color.White;

    /// <summary>0 to 1: how far the colour deepens with age, as fire goes from yellow to red.</summary>
    public float Cooling;

    /// <summary>Multiplies the colour; from about 1.5 on it blooms.</summary>
    public float Glow = 1;

    /// <summary>The shares of a particle's life in which it appears and disappears.</summary>
    public float FadeIn, FadeOut = 0.6f;

    public bool PlayOnEnable = true;
    public bool Looping;
    public float Delay;

    /// <summary>The seconds that one round of emission lasts.</summary>
    public float Duration
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>The particles at the start of each round.</summary>
    public int Burst;

    /// <summary>Particles a second.</summary>
    public float Rate
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Particles for each unit that the emitter travels.</summary>
    public float RatePerUnit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Holds one particle that does not age, for as long as the emitter plays: a halo, a beam, a marker.</summary>
    public bool Steady
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far a steady particle's size wavers, as a share of it, and how often a second.</summary>
    public float Pulse, PulseRate = 2;

    public int MaxParticles = 256;

    /// <summary>
    /// Many small specks (drops, sparks, chips) that read as one spray, so that a quarter as many, larger ones look the same: see
    /// <see cref="RenderQuality.FewerSpecks"/>.
    /// </summary>
    public bool Spray;

    public EmitShape Shape = EmitShape.Sphere;
    public float Radius;

    /// <summary>Degrees from the axis to the side of the cone.</summary>
    public float ConeAngle = 15;

    /// <summary>When set, particles start on this model's body.</summary>
    public ModelRenderer? EmitFrom;

    public Between Life = 0.5f;
    public Between Speed;
    public Between Size = 1;

    /// <summary>The size at the end of life, as a multiple of the first; most of the change comes early.</summary>
    public float Grow = 1;

    /// <summary>See <see cref="ParticleForm"/>. Changing it affects the particles that are already out.</summary>
    public float Length = 1;

    /// <summary>Degrees at birth, and degrees a second.</summary>
    public Between Angle = (0, 360), Spin;

    /// <summary>A velocity in the emitter's space that every particle has on top of its own, unslowed by drag.</summary>
    public Vector3 Velocity;

    /// <summary>Units a second squared, downwards; negative rises. Falling particles come to rest on the ground.</summary>
    public float Gravity;

    /// <summary>A particle flies its speed divided by this far before it stands.</summary>
    public float Drag;

    /// <summary>Particles move with the emitter instead of staying behind.</summary>
    public bool Attached;

    /// <summary>Particles lie on the ground, however high the emitter is.</summary>
    public bool Grounded;

    // While the late hook rests these stand, and the walk counts on for them; CatchUp brings them up (see Settle).
    private float clock;
    private float roundTime;
    private bool burstDue;
    private float owed;
    private Vector3? lastPosition;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts this emitter and those below it. One that does not loop starts over.</summary>
    public void Play() => ForTree(SceneObject, static emitter => emitter.Begin());

    /// <summary>Ends the emission here and below; the particles that are out live on.</summary>
    public void Stop() => ForTree(SceneObject, static emitter => emitter.End());

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // The particles go, so the frames passed need not drop them. While it plays, the clock and round counted on through
        // every frame passed, as the walk counted them; one that had stopped stood still once its last particle died, which
        // only doing those frames again tells.
        if (IsPlaying)
            TakeClocks(HookWalk.Late, ref clock, ref roundTime);
        else
            TakeBack();
        IsPlaying = false;
        count = 0;
        Settle();
    }

    // Late, so that whoever spawns an effect can still place it in the same frame.
    protected override void OnLateFrame()
    {
        TakeBack();
        if (IsPlaying || count > 0)
        {
            clock += Time.Delta;
            if (!Steady)
                RemoveDead();
            if (IsPlaying)
                Advance(Time.Delta);
        }
        Settle();
    }

    /// <summary>
    /// Rests the late hook for as long as it would do nothing but count its clock and round and drop the particles whose lives
    /// end: while the emitter neither plays nor has particles, while a round waits out its delay, and once a round's burst is
    /// out, until the round ends. Streams and the first frame of a round are visited. The dead are dropped when the particles
    /// are next looked at, or the hook next runs, just as the frames passed would have dropped them (see <see cref="CatchUp"/>).
    /// Called after every change of what the hook reads, which all goes through <see cref="TakeBack"/> first.
    /// </summary>
    private void Settle()
    {
        if (!IsPlaying && count == 0)
        {
            RestIn(HookWalk.Late);
            return;
        }
        float roundDue;
        if (!IsPlaying)
            roundDue = float.PositiveInfinity;
        else if (roundTime < 0)
            roundDue = 0;
        else if (Steady && count > 0)
            roundDue = float.PositiveInfinity;
        else if (!Steady && !burstDue && Rate <= 0 && RatePerUnit <= 0)
            roundDue = Duration;
        else
        {
            Wake(HookWalk.Late);
            return;
        }
        RestIn(HookWalk.Late, clock, float.PositiveInfinity, roundTime, roundDue);
    }

    /// <summary>Ends a rest, before anything that the late hook reads changes.</summary>
    private void TakeBack()
    {
        CatchUp();
        // The frames done again give the very clock and round that the walk kept.
        float walked = 0, round = 0;
        TakeClocks(HookWalk.Late, ref walked, ref round);
    }

    /// <summary>
    /// Does what the late hook would have done in each frame that its rest passed, in order: only its clock, its round and the
    /// dropping of the dead, as nothing else is due before the rest ends. True if there were such frames.
    /// </summary>
    private bool CatchUp()
    {
        var passed = TakePassed(HookWalk.Late);
        for (var i = 0; i < passed.Count && (IsPlaying || count > 0); i++)
        {
            var delta = passed[i];
            clock += delta;
            if (!Steady)
                RemoveDead();
            if (IsPlaying)
                roundTime += delta;
        }
        return passed.Count > 0;
    }

    /// <summary>Brings a resting emitter's particles up to the frame, for whoever looks at them.</summary>
    private void BringUp()
    {
        if (CatchUp())
            Settle();
    }

    private void Change<T>(ref T field, T value)
    {
        TakeBack();
        field = value;
        Settle();
    }

    private static void ForTree(SceneObject root, Action<ParticleEmitter> action)
    {
        if (root.Get<ParticleEmitter>() is { } emitter)
            action(emitter);
        for (var i = 0; i < root.Children.Count; i++)
            ForTree(root.Children[i], action);
    }

    private void Begin()
    {
        if (IsPlaying && (Looping || Steady))
            return;
        TakeBack();
        if (count == 0)
            clock = 0;
        IsPlaying = true;
        burstDue = true;
        sentOut = 0;
        roundTime = -Delay;
        owed = 0;
        lastPosition = null;
        Settle();
    }

    private void End()
    {
        TakeBack();
        IsPlaying = false;
        if (Steady)
            count = 0;
        Settle();
    }

    private void Advance(float delta)
    {
        roundTime += delta;
        if (roundTime < 0)
            return;
        if (Steady)
        {
            SpawnMany(1 - count);
            return;
        }
        if (burstDue)
            SpawnMany(Burst);
        burstDue = false;
        if (Rate > 0 || RatePerUnit > 0)
            EmitStream(delta);
        if (roundTime < Duration)
            return;
        roundTime = 0;
        burstDue = IsPlaying = Looping;
    }

    // Births are spread over the frame and over the path travelled, or fast emitters would leave clumps.
    private void EmitStream(float delta)
    {
        var position = SceneObject.Position;
        var back = (lastPosition ?? position) - position;
        lastPosition = position;
        owed += Rate * delta + RatePerUnit * back.Length();
        var due = Math.Min((int)owed, MaxParticles);
        owed %= 1;
        for (var i = 0; i < due; i++)
        {
            var share = i / (float)due;
            Spawn(back * share, delta * share);
        }
    }
}
