namespace Vorhaven.Game.Abilities;

/// <summary>A main weapon's heat, kept between 0 and its maximum.</summary>
public class UOverheatSet : UAttributeSetBase
{
    public AttributeSO HeatValue = null!, MaxHeatValue = null!, HeatAdd = null!, Recovery = null!;

    /// <summary>Raised once per overheat.</summary>
    public event Action? OnOverheat;

    /// <summary>Raised by every change of heat that ends at or below 0.</summary>
    public event Action? OnCooldownFinish;

    public bool bOverheat { get; private set; }

    public override void Initialize(bool reInit)
    {
        base.Initialize(reInit);
        if (!reInit)
            AttributeSystem.PostAttributeChange += OnAttributeChanged;
    }

    /// <summary>Lets the weapon overheat again without having cooled down.</summary>
    public void OverloadEnd() => bOverheat = false;

    private void OnAttributeChanged(AttributeSO attribute, AttributeValue oldValue, AttributeValue newValue)
    {
        if (attribute != HeatValue)
            return;
        float heat = newValue.CurrentValue;
        float max = GetValue(MaxHeatValue);
        KeepWithin(HeatValue, heat, max);
        if (heat >= max)
        {
            if (bOverheat)
                return;
            bOverheat = true;
            OnOverheat?.Invoke();
        }
        else if (heat <= 0)
        {
            OnCooldownFinish?.Invoke();
            bOverheat = false;
        }
    }
}
