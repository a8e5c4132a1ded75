using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Characters;

/// <summary>What every enemy does: take its numbers, attack on arrival, report its wounds, be pushed, and die.</summary>
public partial class UVHEnemyComponent : UActorComponent
{
    // This bit brings a finishing effect of its own.
    private const string Destroyer = "Destroyer";

    public float Level = 1;

    /// <summary>How many enemies this one stands for.</summary>
    public int Amount = 1;

    /// <summary>The scaled row, shared with the rest of its batch. Null for an enemy that was placed by hand.</summary>
    public FEnemyData? EnemyData;
    public bool bIsAlive;

    private readonly List<string> killTags = ["", ""];
    private URVOAgent? rvo;

    // Every initialisation drops the handlers of these three events, so subscribe once per life.
    public event Action? OnInitialized;

    public event Action<float>? OnDamaged;

    public event Action? OnDied;

    private AbilitySystemComponent System => ((IAbilitySystemInterface)parent).GetAbilitySystemComponent();

    private bool IsBoss => EnemyData?.EType == EEnemyType.Boss;

    private bool HasFreezeTag => System.TagSystem.HasTag(VHGameplayTags.Instance.Buff_Freeze);

    private bool CanBePushed => bIsAlive && !HasFreezeTag && !System.TagSystem.HasTag(VHGameplayTags.Instance.State_UsingSkill);

    private float Yielding => 1 - (EnemyData?.KnockBackResistance ?? 0);

    /// <summary>The identifier of the weapon or bit that dealt a blow; empty for anything else.</summary>
    public static string KillerOf(AActor? causer) => (causer as AWeaponBase)?.WeaponID ?? "";

    /// <summary>Whether a death by this killer is seen and heard, and sets off a bomb.</summary>
    public static bool IsViolent(string? KillerID) => KillerID is not (null or "" or Destroyer);

    public override void Initialize(bool reInit)
    {
        base.Initialize(reInit);
        bIsAlive = true;
        OnInitialized = OnDied = null;
        OnDamaged = null;
        if (!reInit)
            WatchLook();
        UnFreeze();
        UnDissolve();
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        bIsAlive = false;
    }

    public void Init(FEnemyData NewData, float NewLevel, int NewAmount)
    {
        (EnemyData, Level, Amount) = (NewData, NewLevel, NewAmount);
        UBPFL_GAS.ApplyGEMagnitudeToSelf(parent, VHGameData.Get().SetMaxHealthGE, NewData.Health);
        UBPFL_GAS.ApplyGEMagnitudeToSelf(parent, VHGameData.Get().SetDamageScaleGE, NewData.DamageScale);

        if (GetRVOAgent() is { } agent)
        {
            agent.SetTargetActor(BPFL_GameData2.GetPlayer(), 0);
            agent.SetRVORadius(NewData.Radius / 100);
            agent.SetRVOMaxSpeed(NewData.MoveSpeed / 100);
        }

        parent.GetActorComponent<UKnockBackComponent>()?.Target = BPFL_Player.GetPlayer1();
        if (parent.GetActorComponent<UAC_ItemSpawner>() is { } drop)
            (drop.ItemRate, drop.Amount) = (NewData.ItemRate, NewData.Exp);

        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.SpawnEnemy, Amount, NewData.ID);
        OnInitialized?.Invoke();
    }

    public URVOAgent? GetRVOAgent() => rvo ??= parent.GetActorComponent<URVOAgent>();

    /// <param name="Target">Null when the agent has arrived for want of a target.</param>
    public void Attack(AActor? Target)
    {
        if (!bIsAlive || EnemyData is not { } data || Target is not IAbilitySystemInterface || HasFreezeTag)
            return;

        var victim = data.EType == EEnemyType.Bomb ? parent : Target;
        UBPFL_GAS.ApplyDamage(parent, victim, data.AttackPower, victim.SceneObject);
        if (data.EType == EEnemyType.Bomb && parent is AVHCharacterBase bomb)
        {
            Die(data.ID);
            bomb.Die(data.ID);
        }
    }

    public void Damaged(float Damage, string CauserID)
    {
        UBPFL_DataEvent.SendDataEventOneTag(Data.DataEvent.Battle.CauseDamage, Damage, CauserID);
        if (IsBoss)
            UBPFL_DataEvent.SendDataEventOneTag(Data.DataEvent.Battle.CauseDamageToBoss, Damage, CauserID);
        OnDamaged?.Invoke(Damage);
    }

    /// <summary>Pushes the enemy away from the hero.</summary>
    public void KnockBack(float Value)
    {
        if (!CanBePushed)
            return;

        if (parent.GetActorComponent<UKnockBackComponent>() is { } push)
            push.KnockBack(Yielding * Value);
        else
            GiveAbilityAndActivateOnce(VHGameData.Get().KnockBackGA, Value);
    }

    /// <summary>Pushes the enemy away from a point, or pulls it there with a negative value.</summary>
    public void KnockBackLocation(Vector3 Location, float Value)
    {
        if (!CanBePushed)
            return;

        if (parent.GetActorComponent<UKnockBackComponent>() is { } push)
            push.KnockBackLocation(Location, Yielding * Value);
        else
            Log.Error("LaunchCharacter");
    }

    public virtual void GiveAbilityAndActivateOnce(AbilitySO? GA, float Level) => GASTool.GiveAbilityAndActivateOnce(System, GA, Level);

    /// <summary>Stops, drops and reports. The caller then releases the enemy or plays its death.</summary>
    public void Die(string KillerID)
    {
        if (!bIsAlive)
            return;

        bIsAlive = false;
        GetRVOAgent()?.SetRVOMaxSpeed(0);
        rvo?.Pause(withAni: true);
        parent.GetActorComponent<UAC_ItemSpawner>()?.SpawnItem();
        if (IsViolent(KillerID))
            GameplayCueManager.ExecuteGameplayCueOnActor(parent, VHGameplayTags.Instance.GameplayCue_Death);
        // The battle's count closes with the battle: the result, the statistics and the missions must all show one number,
        // while the drones may go on clearing the field behind the result screen.
        if (EnemyData is not null && !BattleMode.IsGameEnded())
            ReportKill(EnemyData.ID, KillerID);
        OnDied?.Invoke();
    }

    private void ReportKill(string id, string killer)
    {
        (killTags[0], killTags[1]) = (id, killer);
        UBPFL_DataEvent.SendDataEvent(Data.DataEvent.Battle.KillEnemy, Amount, killTags);
        if (IsBoss)
            UBPFL_DataEvent.SendDataEvent(Data.DataEvent.Battle.KillBoss, Amount, killTags);
    }
}
