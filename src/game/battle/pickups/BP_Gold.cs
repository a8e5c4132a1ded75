using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>A splinter of a crystal, which also heals. It cannot be collected until it has landed.</summary>
public class BP_Gold : FlyingPickup
{
    private const float RestingHeight = 0.3f, Gravity = 9.8f, TopSpeed = 5, HealingPerGold = 2;

    public override void Initialize()
    {
        base.Initialize();
        bCanPick = false;
    }

    /// <param name="Force">Has no effect.</param>
    public void Burst(float Force) => StartRoutine(Fall(new Vector3(Rng.Value, Rng.Value, Rng.Value) * TopSpeed));

    protected override void Reward(AActor actor)
    {
        UBPFL_GAS.ApplyGEToSelf(actor, VHGameData.Get().AddGold, Amount);
        UBPFL_GAS.ApplyGEToSelf(actor, VHGameData.Get().AddHealth, Amount * HealingPerGold);
    }

    private IEnumerator<Wait> Fall(Vector3 velocity)
    {
        while (GetActorLocation().Y > RestingHeight)
        {
            // Held at the resting height, or a long frame would bury it.
            var next = GetActorLocation() + velocity * Time.Delta;
            SetActorLocation(next.WithY(MathF.Max(next.Y, RestingHeight)));
            velocity.Y -= Gravity * Time.Delta;
            yield return Wait.NextFrame;
        }
        bCanPick = true;
    }
}
