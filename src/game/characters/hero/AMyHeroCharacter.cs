/*
 * Builds the hero's battle state from his armour, skin, chips and the level's challenges.
 * BeginCtrl leads to ProcessBy, which sets attributes, loads the skin, grants effects and
 * abilities, and lastly subscribes to the health and level events. Those handlers mostly turn an
 * attribute event into a gameplay tag that triggers granted abilities. MyStartupGE gathers effects
 * along the way so that ApplyStartupGE can give them to other actors later. PowerArmor must be set
 * before any of this runs.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Characters;

/// <summary>The input that an ability of the hero's template is bound to.</summary>
public enum EGASInputID { None, Dash, Skill }

/// <summary>Ties the hero to the player's loadout: armour, skin, chips, and the challenges of the level.</summary>
public class AMyHeroCharacter : AControllableCharacter
{
    public const string SkinPrefix = "Prefabs/Character/Skins/SK_";

    public int PlayerIndex;
    public Dictionary<EGASInputID, AbilitySO> AbilitySlots = [];
    public SceneObject? Skin;
    public bool bReloadSkin;

    /// <summary>What the battle has granted so far. Every weapon and bit is given its share when it begins play.</summary>
    public readonly List<FGEData> MyStartupGE = [];

    /// <summary>Set by the battle before the hero begins.</summary>
    public UPowerArmor PowerArmor = null!;

    public AMyPlayerState PlayerState => field ??= GetPlayerState()!;

    public FEquipmentConfig Loadout => UEquipmentSystem.Instance.GetSelectedConfig(PlayerIndex);

    /// <summary>
    /// The caller's callback runs after ProcessBy, so it finds the hero's setup done.
    /// </summary>
    public override void BeginCtrl(Action? callback) => base.BeginCtrl(() =>
    {
        ProcessBy();
        callback?.Invoke();
    });

    /// <summary>Takes possession: gives the hero all that the loadout and the level hold for him.</summary>
    public void ProcessBy()
    {
        // Without a player state or an ability system nothing is set up and no event is
        // subscribed.
        if (GetPlayerState() is not { } state || abilitySystemComponent is null)
            return;
        InitializeAttributes();
        // Comes after the general attributes, so that the armour's own values are applied on top
        // of them.
        InitPowerArmorAttributes();
        LoadSkin();
        AddStartupEffects();
        GivePassiveAbilities();
        foreach (var (slot, ability) in AbilitySlots)
        {
            // An ability in the None slot is not granted here.
            if (slot != EGASInputID.None)
                state.abilitySystemComponent.AbilitySystem.GiveAbility(ability);
        }

        var chips = UChipSystem.Instance;
        // Chip effects are applied to the hero and also recorded, so they reach actors that call
        // on ApplyStartupGE later.
        foreach (string chip in chips.GetConfig(Loadout.ChipConfigIndex).List)
            AddStartupGE(chips.GetGEData(chip), true);
        chips.GiveChipGA(this);
        ApplyChallenges();

        state.HealthSet.OnOutOfHealth += HandleOutOfHealth;
        state.HealthSet.OnRevival += HandleRevival;
        state.HealthSet.OnHealing += HandleHealing;
        state.LevelSet.OnLevelUp += HandleLevelUp;
    }

    public void InitPowerArmorAttributes()
    {
        var skill = PowerArmor.GetSkillData();
        Set("SkillStrength", skill.Strength);
        Set("SkillRange", skill.Range);
        Set("SkillDuration", skill.Duration);
        Set("SkillCooldown", skill.Cooldown);

        var armor = PowerArmor.GetCurrentData();
        Set("MaxHealth", armor.MaxHealth);
        Set("Armor", armor.Armor);
        Set("MoveSpeed", armor.MoveSpeed);
        Set("ShootingMoveSpeed", armor.ShootingMoveSpeed);
        Set("PickupRange", armor.PickupRange);
        Set("Vision", armor.Vision);
        Set("Growth", armor.Growth);
        Set("Kesh", armor.Kesh);

        // The attribute's name completes the asset path: "Armor" loads
        // "DefaultAttribute/GE_SetArmor". A new attribute therefore needs an effect asset with the
        // matching name.
        void Set(string attribute, float value) => LoadAndApply("DefaultAttribute/GE_Set" + attribute, value);
    }

    public void LoadSkin()
    {
        // The old skin is destroyed only after the new one is in place and OnLoadSkin has run, so
        // Skin does not point at a destroyed object in between. On the first load there is no old
        // one.
        var previous = Skin;
        Skin = Assets.Require<Template>(SkinPrefix + PowerArmor.GetInfo().SkinID).Instantiate(SceneObject);
        OnLoadSkin(Skin);
        previous?.DestroyNow();
    }

    public void AddStartupGE(FGEData GEData, bool bApply)
    {
        // Data without an effect class is dropped entirely, neither recorded nor applied.
        if (GEData.GEClass is null)
            return;
        MyStartupGE.Add(GEData);
        // With bApply false the effect is only recorded, and the hero himself does not receive it
        // now.
        if (bApply)
            ApplyGameplayEffect(GEData.GEClass, GEData.Magnitude, GEData.Tag);
    }

    public void ApplyStartupGE(AActor Actor)
    {
        // Going by index lets the list grow while effects are applied; a foreach would throw.
        for (int i = 0; i < MyStartupGE.Count; i++)
            UBPFL_GAS.ApplyGEByData(Actor, MyStartupGE[i]);
    }

    public bool IsPlayer1() => true;

    /// <summary>Changes armour in the middle of a battle.</summary>
    public void SetPowerArmor(UPowerArmor Data)
    {
        bReloadSkin = true;
        PowerArmor = Data;
        InitPowerArmorAttributes();
        LoadSkin();
        ApplyStartupGE(this);
    }

    public virtual void OnLoadSkin(SceneObject skin) { }

    public virtual void HandleLevelUp() => SendGameplayEvent("State.LevelUp");

    public virtual void HandleHealing(AActor? instigator, AActor? causer, GameplayEffectSpec spec, float Magnitude) =>
        UBPFL_DataEvent.SendDataEventOneTag(Data.DataEvent.Battle.Healing, Magnitude);

    public virtual void HandleOutOfHealth(AActor? instigator, AActor? causer, GameplayEffectSpec spec, float Magnitude) =>
        SendGameplayEvent("Ability.Death");

    public virtual void HandleRevival(AActor? instigator, AActor? causer, GameplayEffectSpec spec, float Magnitude) =>
        SendGameplayEvent("State.Revival");

    public virtual void SetPlayerVisable(bool vis) => Skin?.SetActive(vis);

    /// <summary>Tries every granted ability that the tag triggers.</summary>
    public void SendGameplayEvent(string tag) => GASTool.HandleGameplayEvent(abilitySystemComponent, VHGameplayTags.GetTag(tag));

    protected void LoadAndApply(string effect, float magnitude) =>
        UBPFL_GAS.ApplyGEMagnitudeToSelf(this, UBPFL_Asset.LoadGEClass(effect), magnitude);

    private void ApplyChallenges()
    {
        foreach (var (challenge, value) in UMapManager.Instance.GetChallengeList())
        {
            // Turns the challenge's value into the magnitude its effect expects. A value of 0.2
            // gives 0.8 for "Quagmire", 1.2 for "RadiationZoneB" and -0.2 for "ToxicZone". Other
            // names give null and are skipped, so a new challenge needs its own case here.
            float? magnitude = challenge switch
            {
                "Quagmire" or "PoorAreas" => 1 - value,
                "RadiationZoneB" => 1 + value,
                "ToxicZone" => -value,
                _ => null,
            };
            if (magnitude.HasValue)
                LoadAndApply("LevelChallenge/GE_" + challenge, magnitude.Value);
        }
    }
}
