using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Characters;

namespace Vorhaven.Game.Framework;

/// <summary>Plays a character's animations for the rules, and turns the events of its clips into hits, rushes, shots and effects.</summary>
public class AnimatorAgent : Component
{
    /// <summary>Found on this object or below it unless the template sets it.</summary>
    public Animator? animator;

    /// <summary>Found on this object or above it unless the template sets it. A simple enemy has none.</summary>
    public AVHCharacterBase? character;

    /// <summary>While set, the animation can be paused and resumed but no other is played.</summary>
    public bool isDeath;

    private Action? _completeCB;

    /// <summary>The parameter that holds the ground speed.</summary>
    public const string SpeedParameter = "speed";

    /// <summary>The ground speed, with which the steps keep pace.</summary>
    public float speed
    {
        set => animator?.SetFloat(SpeedParameter, value);
    }

    public void Play() => animator?.Speed = 1;

    public void Pause() => animator?.Speed = 0;

    /// <param name="completeCB">Called once when the animation ends, unless another is played with this method first.</param>
    public void Play(string anim, Action? completeCB = null)
    {
        if (isDeath)
            return;
        _completeCB = completeCB;
        Start(anim, fade: 0);
    }

    public void Cross(string anim)
    {
        if (!isDeath)
            Start(anim, Animator.DefaultFade);
    }

    public void PlayOver()
    {
        // Taken first, since the callback may play the next animation with a callback of its own.
        var callback = _completeCB;
        _completeCB = null;
        callback?.Invoke();
    }

    public void ANS_HitBox(int state)
    {
        var hitBall = character?.SceneObject.GetInChildren<SC_HitBall>();
        if (state == 1)
            hitBall?.HitBegin();
        else
            hitBall?.HitEnd();
    }

    /// <param name="parameter">Whole units a second and seconds, as in "10,0.5".</param>
    public void ANS_Rush(string parameter)
    {
        if (parameter.Split(',') is [var first, var second] && int.TryParse(first, out int dist) && float.TryParse(second, out float time))
            character?.StartRoutine(RootMotionForce(character, dist, time));
    }

    public void AN_GA_Notify()
    {
        // The animator's own object has had the message already.
        if (character is not null && character.SceneObject != animator?.SceneObject)
            character.SceneObject.Send(nameof(AN_GA_Notify));
    }

    public void AN_Spawn()
    {
        if (animator is not null && animator.CurrentState != animator.DefaultState)
            character?.SceneObject.GetInChildren<SC_Spawn>()?.Spawn();
    }

    public void AN_VFX(AE_Param param)
    {
        if (param.vfx != "")
            SpawnEffect(param);
        if (param.audio is { Length: > 0 } clips)
            SoundManager.PlaySound(Rng.Pick(clips), SceneObject.Position, 1, 1);
    }

    protected override void OnCreate()
    {
        animator ??= SceneObject.GetInChildren<Animator>(includeInactive: true);
        character ??= SceneObject.GetInParent<AVHCharacterBase>();
        animator?.Finished += _ => PlayOver();
        animator?.EventReached += OnClipEvent;
    }

    // A callback of one pooled life must not be called in the next.
    protected override void OnDisabled() => _completeCB = null;

    private static IEnumerator<Wait> RootMotionForce(AVHCharacterBase character, int dist, float time)
    {
        var controller = character.Get<CharacterController>();
        var direction = character.SceneObject.Forward with { Y = 0 } * dist;
        for (float t = 0; t < time; t += Time.Delta)
        {
            controller?.Move(direction * Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    private void Start(string anim, float fade)
    {
        if (animator is null)
            return;
        animator.Speed = 1;
        if (!animator.CrossFade(anim, fade))
            Log.Error($"{SceneObject.Path} has no animation \"{anim}\".");
    }

    private void OnClipEvent(ClipEvent clipEvent)
    {
        switch (clipEvent.Name, clipEvent.Argument)
        {
            case (nameof(PlayOver), _):
                PlayOver();
                break;
            case (nameof(ANS_HitBox), int state):
                ANS_HitBox(state);
                break;
            case (nameof(ANS_Rush), string parameter):
                ANS_Rush(parameter);
                break;
            case (nameof(AN_GA_Notify), _):
                AN_GA_Notify();
                break;
            case (nameof(AN_Spawn), _):
                AN_Spawn();
                break;
            case (nameof(AN_VFX), AE_Param param):
                AN_VFX(param);
                break;
        }
    }

    private void SpawnEffect(AE_Param param)
    {
        bool hasFolder = param.vfx_path != "";
        if (hasFolder)
            VfxPool.SpawnAsync(param.vfx_path, param.vfx, SetUp);
        else
            VfxPool.Spawn(param.vfx, SetUp);

        void SetUp(Vfx vfx)
        {
            var effect = vfx.SceneObject;
            if (param.bAttach || hasFolder)
                effect.SetParent(SceneObject, keepWorld: false);
            effect.Position = param.bAttach
                ? Vector3.Transform(param.off_pos, SceneObject.WorldMatrix)
                : SceneObject.Position + SceneObject.Rotation.Rotate(param.off_pos);
            effect.Rotation = SceneObject.Rotation * param.off_rot;
            effect.LocalScale = param.scale;
        }
    }
}
