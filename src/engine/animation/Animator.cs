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

    // Set and read in every frame by every walker of a crowd: an array made with the animator, not a list, is one lookup in
    // memory fewer.
    private (string Name, float Value)[] floats = new (string, float)[2];
    private int floatCount;
    private List<string>? triggers;
    private Playback main = new(model.States.Count > 0 ? model.States[0] : null);
    private Playback overlay;
    private Playback fadingOut;
    private float fadeSeconds;
    private float fadeLeft;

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
    public float Speed { get; set; } = 1;

    public string? DefaultState => Model.States.Count > 0 ? Model.States[0].Name : null;

    public string? CurrentState => main.State?.Name;

    /// <summary>This frame's root motion, in world space.</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>This frame's root turn.</summary>
    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    /// <summary>The animator's place in the list of those that are stepped; -1 while it is disabled.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Starts a state at once, from its beginning unless told otherwise. False when there is no such state.</summary>
    public bool Play(string state, float progress = 0) => Start(Model.FindState(state), 0, progress);

    /// <summary>Starts a state and blends into it. False when there is no such state.</summary>
    public bool CrossFade(string state, float seconds = DefaultFade) => Start(Model.FindState(state), seconds);

    /// <summary>0 for a parameter that was never set.</summary>
    public float GetFloat(string name)
    {
        var index = IndexOfFloat(name);
        return index < 0 ? 0 : floats[index].Value;
    }

    public void SetFloat(string name, float value)
    {
        var index = IndexOfFloat(name);
        if (index >= 0)
        {
            floats[index].Value = value;
            return;
        }
        if (floatCount == floats.Length)
            Array.Resize(ref floats, floatCount * 2);
        floats[floatCount++] = (name, value);
    }

    /// <summary>At the next step, starts the state with this trigger unless it is playing. Triggers act in the order set.</summary>
    public void SetTrigger(string name)
    {
        triggers ??= [];
        triggers.Remove(name);
        triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers?.Remove(name);

    protected override void OnEnabled()
    {
        AnimationSystem.Add(this);

        // A horde that is spawned in one frame must not march in step.
        if (main.State is { Loops: true } && main.Progress == 0)
            main.Progress = AnimationSystem.NextPhase();
    }

    /// <summary>Rewinds, so that an object comes back from its pool in its default state.</summary>
    protected override void OnDisabled()
    {
        AnimationSystem.Remove(this);
        main = new Playback(Model.States.Count > 0 ? Model.States[0] : null);
        overlay = default;
        fadeLeft = 0;
        Speed = 1;
        Array.Clear(floats, 0, floatCount);
        floatCount = 0;
        triggers?.Clear();
        changes++;
        poseIsStale = true;
    }

    internal void Step(float seconds)
    {
        if (triggers is { Count: > 0 })
            FireTriggers(triggers);

        seconds *= Speed;
        if (seconds > 0)
        {
            poseIsStale = true;
            fadeLeft -= seconds;
            MoveRoot(seconds);
            Advance(ref main, seconds);
            Advance(ref overlay, seconds);
        }

        if (sockets is not null)
            PlaceSockets(sockets);
    }

    private bool Start(AnimationState? state, float fade, float progress = 0)
    {
        if (state is null)
            return false;

        changes++;
        poseIsStale = true;
        if (state.IsOverlay)
        {
            overlay = new Playback(state, progress);
            return true;
        }

        fadingOut = main;
        fadeSeconds = fadeLeft = fade;
        main = new Playback(state, progress);
        return true;
    }

    private void FireTriggers(List<string> names)
    {
        foreach (var name in names)
        {
            for (var i = 0; i < Model.States.Count; i++)
            {
                var state = Model.States[i];
                if (state.Trigger == name && !ReferenceEquals(state, main.State) && !ReferenceEquals(state, overlay.State))
                    Start(state, DefaultFade);
            }
        }

        names.Clear();
    }

    private void MoveRoot(float seconds)
    {
        if (main.State is not { } state || main.Ended || (state.RootSpeed == 0 && state.RootTurn == 0))
        {
            DeltaPosition = Vector3.Zero;
            DeltaRotation = Quaternion.Identity;
            return;
        }

        var input = state.Directions is { } directions ? ReadDirection(directions) : Vector2.One;
        DeltaPosition = SceneObject.Forward * (state.RootSpeed * input.Y * seconds);
        DeltaRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(state.RootTurn * input.X * seconds));
        RootMoved?.Invoke(this);
    }

    private void Advance(ref Playback playback, float seconds)
    {
        if (playback.State is not { } state || playback.Ended)
            return;

        if (state.Directions is { } directions)
            playback.Direction = Vector2.Lerp(playback.Direction, ReadDirection(directions), MathF.Min(seconds * DirectionResponse, 1));

        var clip = playback.LeadingClip;
        var from = playback.Progress;
        var to = from + seconds * Pace(state) / clip.Length;
        playback.Progress = state.Loops ? to % 1 : MathF.Min(to, 1);
        playback.Ended = !state.Loops && to >= 1;

        var changesBefore = changes;
        if (clip.Events.Count > 0)
            SendEvents(clip, from, to, state.Loops);
        if (playback.Ended && changes == changesBefore)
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

    private float Pace(AnimationState state)
    {
        var groundSpeed = state.PaceParameter is { } parameter ? GetFloat(parameter) : 0;
        return groundSpeed > 0 ? Math.Clamp(groundSpeed / state.NaturalPace, SlowestPace, FastestPace) : 1;
    }

    private Vector2 ReadDirection(DirectionBlend directions) =>
        new(GetFloat(directions.SidewaysParameter), GetFloat(directions.ForwardParameter));

    private int IndexOfFloat(string name)
    {
        for (var i = 0; i < floatCount; i++)
        {
            if (floats[i].Name == name)
                return i;
        }

        return -1;
    }
}
