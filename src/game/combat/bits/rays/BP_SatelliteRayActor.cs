using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A column of light from the sky. Evolved, it ends in a second, wider blast.</summary>
public class BP_SatelliteRayActor : BitStrike
{
    /// <summary>The radius at which the burst has a scale of 1.</summary>
    public const float UnitRadius = 128;

    /// <summary>The column's scale: upwards, and across as a share of the burst's.</summary>
    public const float ColumnHeight = 200, ColumnWidth = 0.7f;

    private const float StrikeAt = 0.1f, FinishAt = 0.7f, FadeSeconds = 0.4f;
    private const float SecondBlastReach = 1.5f;

    public required SceneObject NS_Laser, NS_Laser_Burst;
    public AudioClip? Laser_Shot;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        float size = Radius / UnitRadius;
        NS_Laser.Scaled(ColumnWidth * size, ColumnHeight, ColumnWidth * size);
        NS_Laser_Burst.Scaled(size).SetActive(true);
        NS_Laser.Send(nameof(ChangeStyle.OnChangeStyle), IsEvolution ? 1 : 0);
        NS_Laser_Burst.Send(nameof(ChangeStyle.OnChangeStyle), IsEvolution ? 1 : 0);
        SoundManager.PlaySound(Laser_Shot, GetActorLocation(), volume: 0.5f, pitch: 1);
        Delay(StrikeAt, () => DamageAround());
        Delay(FinishAt, IsEvolution ? Detonate : Fade);
    }

    private void Fade()
    {
        NS_Laser_Burst.SetActive(false);
        NS_Laser.GetInChildren<ParticleEmitter>()?.Stop();
        Delay(FadeSeconds, Release);
    }

    private void Detonate()
    {
        DamageAround(SecondBlastReach);
        GameplayCueManager.ExecuteGameplayCueOnActor(
            owner, "GameplayCue.Explosion.Ray", FGameplayCueParameters.UnitScale with { Location = GetActorLocation() });
        Release();
    }
}
