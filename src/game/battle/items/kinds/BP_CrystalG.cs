/*
 * Turns damage to a crystal into pieces of gold by listening to changes of its health. Initialize
 * attaches the listener, BeginPlay sets health and effects, and bInit holds the listener back
 * until that is done. A change that leaves some health drops one piece, and one that reaches zero
 * shatters the crystal and releases it.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>A crystal that sheds a splinter for every hit. Its armour makes each hit count as one.</summary>
public class BP_CrystalG : ActorHasHealth
{
    private const float Armor = 9999999, MarkerDelay = 0.5f;

    public float MaxHealth = 10;
    public float GoldValue = 5;
    public float Size = 0.4f;
    public GameplayEffectSO? GE_SetMaxHealth, GE_SetArmor, GEState_ImmediateDeathImmune, GEState_Crystal;
    /// <summary>A template in "Effects/Items".</summary>
    public string BreakVfx = "";
    public bool bInit;

    public override void Initialize()
    {
        bInit = false;
        base.Initialize();
        OnRemove = null;
        SceneObject.LocalScale = new Vector3(Size);
        var healthChanged = HealthSet.GetPostAttributeChange(HealthSet.Health);
        // Cleared first, so that initialising again does not leave two listeners and double the
        // gold.
        healthChanged.Clear();
        healthChanged.onEvent += OnHealthChanged;
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Delay(MarkerDelay, () => SceneItems.Announce(this, ESceneItemType.Crystal));
        UBPFL_GAS.ApplyGEToSelf(this, GE_SetMaxHealth, MaxHealth);
        HealthSet.InitAttr(HealthSet.Health, MaxHealth);
        UBPFL_GAS.ApplyGEToSelf(this, GE_SetArmor, Armor);
        UBPFL_GAS.ApplyGEToSelf(this, GEState_ImmediateDeathImmune);
        UBPFL_GAS.ApplyGEToSelf(this, GEState_Crystal);
        // Set last, because the steps above change the health themselves and would otherwise count
        // as hits.
        bInit = true;
    }

    private void OnHealthChanged(AttributeSO attribute, AttributeValue oldValue, AttributeValue newValue)
    {
        if (!bInit || !SceneObject.IsActive)
            return;
        if (newValue.CurrentValue <= 0)
            Shatter();
        else if (newValue.CurrentValue != MaxHealth)
            SpawnGold();
    }

    private void Shatter()
    {
        // A MaxHealth of 10 gives ten pieces here. With nine earlier hits of one each, that makes
        // 19 pieces, worth 95 at a GoldValue of 5.
        for (int i = 0; i < MaxHealth; i++)
            SpawnGold();
        bInit = false;
        SceneItems.PlayEffect(BreakVfx, GetActorLocation());
        if (OnRemove is not null)
            Log.Guard(OnRemove);
        Release();
    }

    private void SpawnGold()
    {
        if (ItemPool.Spawn(nameof(BP_Gold), GetActorLocation() + Vector3.UnitY) is not BP_Gold gold)
            return;
        gold.Amount = GoldValue;
        gold.Burst(0);
    }
}
