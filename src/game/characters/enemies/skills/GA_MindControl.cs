/*
 * Makes an enemy hunt other enemies for as long as the ability is active. TryActivateFromEvent
 * stores the caller's values in a record kept on the enemy and then activates; OnAbilityActive
 * reads that record, swaps in the new attack power and starts a routine that looks for a victim.
 * OnAbilityEnded stops the routine, restores the saved data and sends the enemy back after the
 * hero. The record carries all state between these steps, so it must be filled before activation.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class GA_MindControlSO : VHGameplayAbilitySO<GA_MindControl>
{
    public AudioClip? Debuff_12;
}

/// <summary>Turns an enemy on its own kind. The effect that grants this ability ends the control by taking it back.</summary>
public class GA_MindControl : VHGameplayAbility
{
    private const string RecordKey = "MindControl";
    private const string ControlledTag = "Buff.MindControl";
    private const float SearchInterval = 0.2f;
    private const float SearchRadius = 10;
    private const float VictimRadius = 0.4f;

    private readonly Collider[] results = new Collider[30];
    private Func<AActor, bool>? keepSearching;
    private AActor? found;
    private Routine? search;

    private UVHEnemyComponent EnemyComponent => ((IEnemyInterface)GetActor()).GetEnemyComponent()!;

    private SC_Spawn? SpawnPoint => (GetActor() as BP_EnemyBaseSpawner)?.SC_Spawn;

    // Kept on the enemy, and used again when the same object is next controlled.
    private ControlRecord Record
    {
        get
        {
            var data = GameplayCue.DataOf(GetActor());
            if (data.GetData(RecordKey) is not ControlRecord record)
                data.AddData(RecordKey, record = new ControlRecord());
            return record;
        }
    }

    /// <param name="OptionalObject">The part of the controlling bit from which the beam leads.</param>
    public void TryActivateFromEvent(SceneObject? OptionalObject, TagSO? instigatorTag, float damage, bool bEvolved)
    {
        var record = Record;
        (record.OptionalObject, record.instigatorTag, record.damage, record.bEvolved) = (OptionalObject, instigatorTag, damage, bEvolved);
        record.bActive = true;
        TryActiveAbility();
    }

    public IEnumerator<Wait> SearchTarget()
    {
        while (true)
        {
            // The wait comes first, so a newly controlled enemy has no target for the first 0.2 s.
            yield return Wait.Seconds(SearchInterval);
            UpdateTarget();
        }
    }

    public void UpdateTarget()
    {
        var record = Record;
        // A target is kept while it remains a victim, even if another comes nearer; a new search
        // starts only once it is lost.
        if (record.bActive && !IsVictim(record.TargetActor))
            SetFocusTarget(GetValidTarget());
    }

    public AActor? GetValidTarget()
    {
        found = null;
        // Returning true asks for the next actor. The first valid victim makes it return false,
        // which ends the search with that actor in found.
        keepSearching ??= actor => (found = IsVictim(actor) ? actor : null) is null;
        UBPFL_Tools.GetNearActor(GetActor().GetActorLocation(), SearchRadius, results, UBPFL_GAS.layerEnemy, keepSearching);
        return found;
    }

    public void SetFocusTarget(AActor? actor)
    {
        Record.TargetActor = actor;
        Record.agent?.SetTargetActor(actor, actor is null ? 0 : VictimRadius);
    }

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        var (enemy, record) = (GetActor(), Record);
        SoundManager.PlaySound(((GA_MindControlSO)Asset).Debuff_12, enemy.GetActorLocation(), 0.25f, 1);
        GC_MindControl.OnBecomeRelevant(enemy, record.OptionalObject, record.bEvolved);
        record.agent = EnemyComponent.GetRVOAgent();
        // The record is reused, so a target left from an earlier control must be cleared.
        SetFocusTarget(null);
        record.bakEnemyData = EnemyComponent.EnemyData;
        // The attack power changes on a copy, which leaves the saved data intact for
        // OnAbilityEnded to put back.
        if (record.bakEnemyData is { } own)
            EnemyComponent.EnemyData = new FEnemyData(own) { AttackPower = record.damage };
        // A spawner's spawn point deals double: a damage of 10 becomes 20 here.
        SpawnPoint?.Damage = record.damage * 2;
        search = enemy.StartRoutine(SearchTarget());
    }

    protected override void OnAbilityEnded()
    {
        base.OnAbilityEnded();
        search?.Stop();
        var record = Record;
        record.bActive = false;
        EnemyComponent.EnemyData = record.bakEnemyData;
        SpawnPoint?.Damage = record.bakEnemyData?.AttackPower ?? 0;
        record.agent?.SetTargetActor(BPFL_Player.GetPlayer1(), 0);
        GC_MindControl.OnCeaseRelevant(GetActor());
    }

    /// <summary>
    /// Rules out inactive actors, the enemy itself and others under control, so two controlled
    /// enemies do not pick each other.
    /// </summary>
    private bool IsVictim(AActor? actor) =>
        actor is { SceneObject.IsActive: true } && actor != GetActor() && !UBPFL_GAS.HasTag(actor, ControlledTag);

    private sealed class ControlRecord
    {
        public SceneObject? OptionalObject;
        public bool bEvolved;
        public TagSO? instigatorTag;
        public float damage;
        public URVOAgent? agent;
        public FEnemyData? bakEnemyData;
        public AActor? TargetActor;
        public bool bActive;
    }
}
