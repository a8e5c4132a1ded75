using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A thrown blade that hits with its body and, more weakly, with a line that points back to its bit.</summary>
public abstract class TetheredBlade : BP_BitItemBase
{
    private const float LineDamageShare = 0.25f;
    private const float PulseSeconds = 0.2f;

    /// <summary>The leg of the flight that is under way. It ends with the blade's life.</summary>
    protected Tween? flight;

    private FTimerHandle? timer;

    /// <summary>Its collider reaches one unit back at a scale of 1.</summary>
    protected abstract SceneObject Line { get; }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Attack();
        if (bEvolutioned)
            timer = TimerManager.SetTimer(() => Line.SetActive(!Line.ActiveSelf), PulseSeconds, InbLoop: true);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        flight?.Kill();
        TimerManager.ClearTimer(ref timer);
    }

    public abstract void Attack();

    public void OnLineEnter(Collider other) => Hurt(other, Bit.Stat(Bit.AttributeSet.BaseDamage) * LineDamageShare);

    /// <summary>Turns a part straight away from the bit and, when evolved, stretches the line back to it.</summary>
    protected void TrailLine(SceneObject part)
    {
        var outwards = (part.Position - Bit.GetActorLocation()).Flat();
        part.LookAt(part.Position + outwards);
        if (bEvolutioned)
            Line.Scaled(1, 1, outwards.Length() / SceneObject.LocalScale.Z);
    }
}
