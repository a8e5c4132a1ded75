/*
 * Freezes the actor's skin when a dash starts, then spawns a BP_DashTrail at the actor's current
 * place at each interval until the duration is over. One timer repeats SpawnOne and a second calls
 * Stop, which clears both.
 */
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>Leaves after-images of its actor behind a dash, all in the pose in which the dash began.</summary>
public sealed class AC_MeshEffect : UActorComponent
{
    private readonly FrozenPose m = new();
    private bool bMesh;
    private FTimerHandle? repeating, ending;

    public override void Deinitialize()
    {
        base.Deinitialize();
        // The repeating timer would otherwise go on spawning trails for a component that has been
        // shut down.
        Stop();
    }

    public void Play(DA_Dash data)
    {
        SoundManager.PlaySound(data.Sound, parent.GetActorLocation(), 1, 1);
        if (parent.SceneObject.GetInChildren<ModelRenderer>() is { } skin)
        {
            m.Take(skin, parent.SceneObject);
            bMesh = true;
        }

        // A dash may start while the last one still leaves trails. Overwriting its handles would
        // leave a repeating timer that Stop can no longer reach.
        Stop();
        if (data.Duration <= 0)
        {
            SpawnOne(data.Mat);
            return;
        }

        repeating = TimerManager.SetTimer(() => SpawnOne(data.Mat), data.Interval, true);
        ending = TimerManager.SetTimer(Stop, data.Duration, false);
    }

    public void PlayByData(DA_Dash data) => Play(data);

    public void SpawnOne(Material? Mat) => TPool<Vfx>.Spawn(nameof(BP_DashTrail), effect =>
    {
        var trail = (BP_DashTrail)effect;
        trail.TeleportTo(parent.GetActorLocation(), parent.SceneObject.Rotation);
        if (bMesh)
            trail.Mesh = m;
        trail.Mat = Mat;
    });

    private void Stop()
    {
        TimerManager.ClearTimer(ref repeating);
        TimerManager.ClearTimer(ref ending);
    }
}
