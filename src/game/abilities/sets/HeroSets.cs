namespace Vorhaven.Game.Abilities;

/// <summary>What the hero gathers. <c>Growth</c> and <c>Kesh</c> are percentages of the experience and gold picked up.</summary>
public class UCollectSet : UAttributeSetBase
{
    public AttributeSO PickupRange = null!, Growth = null!, Kesh = null!, Vision = null!, Money = null!, Gold = null!;
}

/// <summary>Speeds in hundredths of a unit per second.</summary>
public class UMovementSet : UAttributeSetBase
{
    public AttributeSO MoveSpeed = null!, ShootingMoveSpeed = null!;
}

/// <summary>The numbers of the armour's active skill.</summary>
public class USkillSet : UAttributeSetBase
{
    public AttributeSO Strength = null!, Range = null!, CoolDown = null!, Duration = null!;
}

/// <summary>The cards per deal and the charges of the upgrade panel.</summary>
public class UUpgradeSet : UAttributeSetBase
{
    public AttributeSO ItemAmount = null!, RefreshAmount = null!, SkipAmount = null!, ExcludeAmount = null!;

    public override void Initialize(bool reInit)
    {
        base.Initialize(reInit);
        InitAttr(ItemAmount, 4);
    }

    public float GetRefreshAmount() => GetValue(RefreshAmount);

    public float GetSkipAmount() => GetValue(SkipAmount);

    public float GetExcludeAmount() => GetValue(ExcludeAmount);
}

/// <summary>How often airdrops come, and how many.</summary>
public class UAirdropSet : UAttributeSetBase
{
    public AttributeSO Cooldown = null!, BatchCap = null!, SpawnAmount = null!;

    public override void Initialize(bool reInit)
    {
        base.Initialize(reInit);
        InitAttr(Cooldown, 40);
        InitAttrs(1, BatchCap, SpawnAmount);
    }
}
