using Vorhaven.Engine.Rendering;

namespace Vorhaven.Engine.Animation;

/// <summary>
/// Plays the states of a model. Time, clip events (sent to its scene object as messages) and root motion always advance;
/// the pose is only worked out when somebody asks for it.
/// </summary>
public sealed partial class Animator(Model model) : Component
{
    /// <summary>The cross-fade of the changes that the animator makes by itself, in seconds.</summary>
    public const float DefaultFade = 0.15f;

    private const float DirectionResponse = 14;
    private const float SlowestPace = 0.6f;
    private const float FastestPace = 2;

    // The clock while the animator is disabled; while it is enabled, the clock is in the system's array.
    private AnimatorClock own = new(model.States.Count > 0 ? model.States[0] : null);

    // The float parameters after the clock's first ones.
    private (string Name, float Value)[] moreFloats = [];
    private int floatCount;
    private List<string>? triggers;
    private Playback overlay;
    private Playback fadingOut;
    private float fadeSeconds;

    // Whether the last step left the root motion at none, so that a quiet step has nothing to clear.
    private bool rootIsStill = true;

    // Counts the changes of state, so that a step notices when an event's receiver has started another.
    private int changes;

    /// <summary>Raised with the state's name when a main state that does not loop reaches its end.</summary>
    public event Action<string>? Finished;

    /// <summary>Raised with each clip event, for listeners on other objects than the animator's own.</summary>
    public event Action<ClipEvent>? EventReached;

    /// <summary>Raised in each frame of a state with root motion. The animator itself moves nothing.</summary>
    public event Action<Animator>? RootMoved;

    public Model Model { get; } = model;

    /// <summary>The playback rate; 0 holds the pose.</summary>
    public float Speed
    {
        get => Clock.Speed;
        set => Clock.Speed = value;
    }

    public string? DefaultState => Model.States.Count > 0 ? Model.States[0].Name : null;

    public string? CurrentState => Clock.Main.State?.Name;

    /// <summary>This frame's root motion, in world space.</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>This frame's root turn.</summary>
    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    /// <summary>The animator's key in the list of those that are stepped, which finds its clock; -1 while it is disabled.</summary>
    internal int Key { get; set; } = -1;

    // Where it was stepped before it was last disabled, so that it goes back there: see GappedSlots.
    private SlotMark leftSlot;

    // Looked up afresh at each use: a clip event may enable another animator, which may move the system's array.
    private ref AnimatorClock Clock => ref Key >= 0 ? ref AnimationSystem.ClockOf(Key) : ref own;

    private ref Playback Main => ref Clock.Main;

    /// <summary>Starts a state at once, from its beginning unless told otherwise. False when there is no such state.</summary>
    public bool Play(string state, float progress = 0) => Start(Model.FindState(state), 0, progress);

    /// <summary>Starts a state and blends into it. False when there is no such state.</summary>
    public bool CrossFade(string state, float seconds = DefaultFade) => Start(Model.FindState(state), seconds);

    /// <summary>0 for a parameter that was never set.</summary>
    public float GetFloat(string name)
    {
        ref var clock = ref Clock;
        if (clock.FirstName == name)
            return clock.FirstValue;
        if (clock.SecondName == name)
            return clock.SecondValue;
        var index = IndexOfMoreFloats(name);
        return index < 0 ? 0 : moreFloats[index].Value;
    }

    /// <summary>Sets a float parameter. For one that is set in every frame, <see cref="AnimatorFloat"/> is quicker.</summary>
    // Set in every frame by every walker of a crowd, and then found at once in the clock.
    public void SetFloat(string name, float value)
    {
        ref var clock = ref Clock;
        if (clock.FirstName == name)
        {
            clock.FirstValue = value;
            return;
        }
        if (clock.SecondName == name)
        {
            clock.SecondValue = value;
            return;
        }
        var index = IndexOfMoreFloats(name);
        if (index >= 0)
        {
            moreFloats[index].Value = value;
            return;
        }
        AddFloat(ref clock, name, value);
    }

    /// <summary>At the next step, starts the state with this trigger unless it is playing. Triggers act in the order set.</summary>
    public void SetTrigger(string name)
    {
        triggers ??= [];
        triggers.Remove(name);
        triggers.Add(name);
        Clock.Busy = true;
    }

    public void ResetTrigger(string name)
    {
        triggers?.Remove(name);
        Refresh();
    }

    /// <summary>The progress after a step, the same whether the animator steps itself or its clock is stepped for it.</summary>
    internal static float Advanced(float from, float seconds, float pace, AnimationClip clip) => from + seconds * pace / clip.Length;

    internal static float PaceOf(AnimationState state, float groundSpeed) =>
        groundSpeed > 0 ? Math.Clamp(groundSpeed / state.NaturalPace, SlowestPace, FastestPace) : 1;

    protected override void OnEnabled()
    {
        Key = AnimationSystem.Add(this, own, leftSlot);

        // A horde that is spawned in one frame must not march in step.
        if (Main.State is { Loops: true } && Main.Progress == 0)
            Main.Progress = AnimationSystem.NextPhase();
    }

    /// <summary>Rewinds, so that an object comes back from its pool in its default state.</summary>
    protected override void OnDisabled()
    {
        if (Key >= 0)
            leftSlot = AnimationSystem.Remove(Key);
        Key = -1;
        own = new AnimatorClock(Model.States.Count > 0 ? Model.States[0] : null);
        overlay = default;
        Array.Clear(moreFloats, 0, Math.Max(floatCount - AnimatorClock.InlineFloats, 0));
        floatCount = 0;
        triggers?.Clear();
        changes++;
        Refresh();
    }

    internal void Step(float seconds)
    {
        if (triggers is { Count: > 0 })
            FireTriggers(triggers);

        seconds *= Speed;
        if (seconds > 0)
        {
            Clock.PoseIsStale = true;
            Clock.FadeLeft -= seconds;
            MoveRoot(seconds);
            Advance(main: true, seconds);
            Advance(main: false, seconds);
        }

        if (sockets is not null)
            PlaceSockets(sockets);
        Refresh();
    }

    // Tells the system whether a step may need more than the clock. To be called after anything that may change that.
    private void Refresh() => Clock.Busy = triggers is { Count: > 0 } || sockets is not null || overlay.State is not null
        || !rootIsStill || floatCount > AnimatorClock.InlineFloats
        || Main.State is not { Loops: true, Directions: null, RootSpeed: 0, RootTurn: 0 } state || state.Clip.Events.Count > 0;

    private void AddFloat(ref AnimatorClock clock, string name, float value)
    {
        if (floatCount == 0)
            (clock.FirstName, clock.FirstValue) = (name, value);
        else if (floatCount == 1)
            (clock.SecondName, clock.SecondValue) = (name, value);
        else
        {
            int index = floatCount - AnimatorClock.InlineFloats;
            if (index == moreFloats.Length)
                Array.Resize(ref moreFloats, Math.Max(index * 2, 2));
            moreFloats[index] = (name, value);
        }
        floatCount++;
        if (floatCount > AnimatorClock.InlineFloats)
            clock.Busy = true;
    }

    private bool Start(AnimationState? state, float fade, float progress = 0)
    {
        if (state is null)
            return false;

        changes++;
        Clock.PoseIsStale = true;
        if (state.IsOverlay)
        {
            overlay = new Playback(state, progress);
            Refresh();
            return true;
        }

        fadingOut = Main;
        fadeSeconds = Clock.FadeLeft = fade;
        Main = new Playback(state, progress);
        Refresh();
        return true;
    }

    private void FireTriggers(List<string> names)
    {
        foreach (var name in names)
        {
            for (var i = 0; i < Model.States.Count; i++)
            {
                var state = Model.States[i];
                if (state.Trigger == name && !ReferenceEquals(state, Main.State) && !ReferenceEquals(state, overlay.State))
                    Start(state, DefaultFade);
            }
        }

        names.Clear();
    }

    private void MoveRoot(float seconds)
    {
        if (Main.State is not { } state || Main.Ended || (state.RootSpeed == 0 && state.RootTurn == 0))
        {
            DeltaPosition = Vector3.Zero;
            DeltaRotation = Quaternion.Identity;
            rootIsStill = true;
            return;
        }

        rootIsStill = false;

        var input = state.Directions is { } directions ? ReadDirection(directions) : Vector2.One;
        DeltaPosition = SceneObject.Forward * (state.RootSpeed * input.Y * seconds);
        DeltaRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(state.RootTurn * input.X * seconds));
        RootMoved?.Invoke(this);
    }

    private ref Playback PlaybackOf(bool main) => ref main ? ref Main : ref overlay;

    private void Advance(bool main, float seconds)
    {
        ref var playback = ref PlaybackOf(main);
        if (playback.State is not { } state || playback.Ended)
            return;

        if (state.Directions is { } directions)
            playback.Direction = Vector2.Lerp(playback.Direction, ReadDirection(directions), MathF.Min(seconds * DirectionResponse, 1));

        var clip = playback.LeadingClip;
        var from = playback.Progress;
        var to = Advanced(from, seconds, Pace(state), clip);
        playback.Progress = state.Loops ? to % 1 : MathF.Min(to, 1);
        playback.Ended = !state.Loops && to >= 1;

        // The receivers of the events may start other states, or enable other animators and so move the clock.
        var changesBefore = changes;
        if (clip.Events.Count > 0)
            SendEvents(clip, from, to, state.Loops);
        if (PlaybackOf(main).Ended && changes == changesBefore)
            End(state);
    }

    private void SendEvents(AnimationClip clip, float from, float to, bool loops)
    {
        var changesBefore = changes;
        var lastLap = loops ? (int)to : 0;
        for (var lap = 0; lap <= lastLap; lap++)
        {
            for (var i = 0; i < clip.Events.Count && changes == changesBefore; i++)
            {
                var clipEvent = clip.Events[i];
                var at = lap + clipEvent.Time / clip.Length;
                var isPassed = at >= from && (at < to || (!loops && to >= 1));
                if (!isPassed)
                    continue;
                SceneObject.Send(clipEvent.Name, clipEvent.Argument);
                EventReached?.Invoke(clipEvent);
            }
        }
    }

    private void End(AnimationState state)
    {
        if (state.Next is { } next)
            CrossFade(next);
        if (!state.IsOverlay)
            Finished?.Invoke(state.Name);
    }

    private float Pace(AnimationState state) => PaceOf(state, state.PaceParameter is { } parameter ? GetFloat(parameter) : 0);

    private Vector2 ReadDirection(DirectionBlend directions) =>
        new(GetFloat(directions.SidewaysParameter), GetFloat(directions.ForwardParameter));

    private int IndexOfMoreFloats(string name)
    {
        for (var i = 0; i < floatCount - AnimatorClock.InlineFloats; i++)
        {
            if (moreFloats[i].Name == name)
                return i;
        }

        return -1;
    }
}
