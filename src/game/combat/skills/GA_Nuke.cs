using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

public sealed class GA_NukeSO : VHGameplayAbilitySO<GA_Nuke>;

/// <summary>Calls a small nuclear bomb onto the hero's own position. It does not spare him.</summary>
public sealed class GA_Nuke : SkillAbility
{
    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        ItemPool.SpawnAsync("Items/Airdrops", "BP_SmallNuclear", bomb =>
        {
            ((BP_SmallNuclear)bomb).bIsAirdrop = false;
            bomb.instigator = Hero;
            bomb.SetActorLocation(Location.Flat());
        });
        EndAbility();
    }
}
