using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

public sealed class GA_IceSpikesAttackSO : VHGameplayAbilitySO<GA_IceSpikesAttack>;

/// <summary>Places ice spikes on a circle around the bit.</summary>
public sealed class GA_IceSpikesAttack : BitAttack<ABitBase>
{
    // The circle's radius, in radii of one patch of spikes.
    private const float PlainCircle = 2.8f, EvolvedCircle = 3.2f;

    public override void Attack()
    {
        int count = Amount;
        float circle = Area * (Bit.bEvolved ? EvolvedCircle : PlainCircle) / 100;
        for (int i = 0; i < count; i++)
        {
            var location = BPFL_Location.GetCircleLocation(Bit.GetActorLocation().Flat(), circle, 360 / count * i);
            Place<BP_IceSpikesActor>("BP_IceSpikesActor", location, spikes =>
            {
                spikes.Duration = Bit.Stat(Bit.AttributeSet.Duration);
                spikes.Init();
            });
        }
    }
}
