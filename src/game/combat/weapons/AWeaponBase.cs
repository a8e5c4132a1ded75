using System.Diagnostics.CodeAnalysis;
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

public delegate void FOnLaunched();

/// <summary>Every gun in a battle. While it is open it asks its fire ability to run, whose cooldown paces the shots.</summary>
public class AWeaponBase : PoolObject<AWeaponBase>, IAbilitySystemInterface
{
    private const float DefaultCriticalDamage = 1.5f;

    /// <summary>One replaceable handler, called after each activation of the fire ability.</summary>
    public FOnLaunched? OnLaunched;

    /// <summary>Replaces the attributes while its damage is above 0. Launchers get this very record, and may change it.</summary>
    public FWeaponData? ExtraWeaponData;

    public string WeaponID = "";
    public ConfigTable<FWeaponData> MyTable = null!;
    public FWeaponData DefaultData = new();
    public UWeaponSet AttributeSet = null!;
    public UCriticalSet CriticalSet = null!;
    public AbilitySO? GA_FireClass;
    public readonly List<USC_LauncherBase> lanucherList = [];
    public UAC_CategoryTag CategoryTag = null!;
    public bool bOpening;
    public AbilitySpec? GA_FireSpecHandle;

    private Action? released;

    /// <summary>The one on the same object, unless the template names another.</summary>
    public AbilitySystemComponent abilitySystemComponent { get => field ??= Get<AbilitySystemComponent>()!; set; }

    /// <summary>False until this life has replayed the hero's start-up effects: one applied earlier would be lost or doubled.</summary>
    public bool HasBegun { get; private set; }

    private FWeaponData? OverridingData => ExtraWeaponData is { BaseDamage: > 0 } ? ExtraWeaponData : null;

    public override void Initialize()
    {
        base.Initialize();
        CategoryTag = CreateDefaultSubobject<UAC_CategoryTag>("CategoryTag");
        CategoryTag.Tags.Clear();
        CategoryTag.Tags.Add("Equipment");
        AttributeSet = CreateDefaultSubobject<UWeaponSet>("WeaponSet");
        CriticalSet = CreateDefaultSubobject<UCriticalSet>("CriticalSet");
        CriticalSet.InitAttr(CriticalSet.CriticalRate, 0);
        CriticalSet.InitAttr(CriticalSet.CriticalDamage, DefaultCriticalDamage);
        MyTable = ConfigManager.Instance.DT_WeaponAttribute;
    }

    public override void BeginPlay(Action? callback)
    {
        InitAttribute();
        CategoryTag.Tags.Add(WeaponID);
        (instigator as BP_HeroBase)?.ApplyStartupGE(this);
        HasBegun = true;
        if (GA_FireClass is not null)
            GA_FireSpecHandle = abilitySystemComponent.AbilitySystem.GiveAbility(GA_FireClass);
        base.BeginPlay(callback);
    }

    [SuppressMessage("Naming", "CA1725", Justification = "The weapons' steps call their time DeltaSeconds, as every override below does; only the actor's own hook calls it delta.")]
    public override void Tick(float DeltaSeconds)
    {
        base.Tick(DeltaSeconds);
        if (bOpening && abilitySystemComponent.AbilitySystem.TryActiveAbility(GA_FireSpecHandle))
            OnLaunched?.Invoke();
    }

    public override void Deinitialize()
    {
        var undo = released;
        released = null;
        undo?.Invoke();
        abilitySystemComponent.AbilitySystem.RemoveAllAbilities();
        (GA_FireSpecHandle, ExtraWeaponData, OnLaunched) = (null, null, null);
        bOpening = HasBegun = false;
        base.Deinitialize();
    }

    public virtual AbilitySystemComponent GetAbilitySystemComponent() => abilitySystemComponent;

    public void Open()
    {
        if (bOpening)
            return;
        bOpening = true;
        OnOpen();
    }

    public void Close()
    {
        if (!bOpening)
            return;
        bOpening = false;
        OnClose();
    }

    public virtual void OnOpen() { }

    public virtual void OnClose() { }

    public virtual void OnLaunch() { }

    /// <summary>Fires every launcher once.</summary>
    public void Launch()
    {
        if (!SceneObject.IsActive)
            return;
        foreach (var launcher in lanucherList)
            launcher.Launch(GetWeaponData());
        OnLaunch();
    }

    public FWeaponData GetWeaponData() => OverridingData ?? AttributeSet.CreateData();

    /// <summary>Without the peak-output bonus.</summary>
    public float GetFinalDamage() =>
        OverridingData?.BaseDamage ?? AttributeSet.GetValue(AttributeSet.BaseDamage) * AttributeSet.GetValue(AttributeSet.DamageBonus);

    public float GetDPS()
    {
        var data = GetWeaponData();
        return GetFinalDamage() * data.Amount / data.Cooldown;
    }

    public virtual void InitAttribute()
    {
        if (MyTable.Find(WeaponID) is { } row)
            InitAttribute(row);
    }

    public virtual void SetSC_Lanucher(USC_LauncherBase launcher) => lanucherList.Add(launcher);

    public void SetExtraWeaponData(FWeaponData? Data) => ExtraWeaponData = Data;

    /// <summary>Runs <paramref name="undo"/> once, when this life ends: for subscriptions, timers and buffs given to others.</summary>
    public void OnRelease(Action undo) => released += undo;

    /// <summary>Reports each new value of one of the weapon's attributes until this life ends.</summary>
    public void Watch(AttributeSO attribute, Action<float> changed)
    {
        var changes = AttributeSet.GetPostAttributeChange(attribute);
        changes.onEvent += Report;
        OnRelease(() => changes.onEvent -= Report);

        void Report(AttributeSO _, AttributeValue oldValue, AttributeValue newValue)
        {
            if (oldValue.CurrentValue != newValue.CurrentValue)
                changed(newValue.CurrentValue);
        }
    }

    protected void InitAttribute(FWeaponData data)
    {
        DefaultData = data;
        AttributeSet.InitByData(data);
    }
}
