using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Combat;

/// <summary>The look and sound of a dash's after-images.</summary>
public sealed class DA_Dash
{
    public Material? Mat;
    public AudioClip? Sound;
    public float AnimRate = 1;
    public bool UpdatePose;
    public float Interval = 0.03f;

    /// <summary>How long after-images are left behind; 0 or less leaves a single one.</summary>
    public float Duration = 0.2f;
}

public sealed class GA_DashSO : VHGameplayAbilitySO<GA_Dash>
{
    public DA_Dash DA_Dash = new();
}

/// <summary>A short push in the direction of travel, during which nothing hurts.</summary>
public sealed class GA_Dash : SkillAbility
{
    private const float Speed = 25, PushSeconds = 0.2f, ImmuneSeconds = 0.3f;

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        if (Hero.bIsDied)
        {
            EndAbility();
            return;
        }

        Hero.AC_MeshEffect_.Play(((GA_DashSO)Asset).DA_Dash);
        MakeImmune(ImmuneSeconds);
        Hero.StartRoutine(Push(Hero.AC_MoveCtrl_.GetMoveDir() * Speed));
        Hero.HeadPanel.OrNone()?.SetCD(1, CooldownDuration);
        Announce(Data.Event.Cooldown.Dash, CooldownDuration);
    }

    private IEnumerator<Wait> Push(Vector3 velocity)
    {
        var body = Hero.GetCharacterMovement();
        for (float time = 0; time < PushSeconds;)
        {
            // Held back by the first body in its way, a dash would fail just when it is needed.
            Hero.PassThroughEnemies(true);
            body?.Move(velocity * Time.Delta);
            Hero.PassThroughEnemies(false);
            time += Time.Delta;
            yield return Wait.NextFrame;
        }

        EndAbility();
    }
}
