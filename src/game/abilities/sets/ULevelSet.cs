namespace Vorhaven.Game.Abilities;

/// <summary>Turns experience into levels and pending upgrade picks.</summary>
public class ULevelSet : UAttributeSetBase
{
    private const int FirstLevelExp = 5;
    private const int ExtraExpPerLevel = 10;

    public AttributeSO Exp = null!, UpgradeAmount = null!, Level = null!;

    /// <summary>Raised once per gain, however many levels it brought.</summary>
    public event Action? OnLevelUp;

    public override void Initialize(bool reInit)
    {
        base.Initialize(reInit);
        if (!reInit)
            GetOwningAbilitySystemComponent().GameplayEffectSystem.OnPostGameplayEffectExecute += OnEffectExecuted;
    }

    /// <summary>The experience that the next level takes.</summary>
    public int GetMaxExp() => (int)(GetValue(Level) * ExtraExpPerLevel + FirstLevelExp);

    private void OnEffectExecuted(ModifierCallbackData data)
    {
        if (data.ModEvaluatedData.Attribute != Exp || GetValue(Exp) < GetMaxExp())
            return;
        while (GetValue(Exp) >= GetMaxExp())
        {
            AttributeSystem.AddAttributeBaseValue(Exp, -GetMaxExp());
            AttributeSystem.AddAttributeBaseValue(Level, 1);
            AttributeSystem.AddAttributeBaseValue(UpgradeAmount, 1);
        }
        OnLevelUp?.Invoke();
    }
}
