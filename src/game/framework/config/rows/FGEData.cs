using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Framework;

/// <summary>A gameplay effect with its strength and the category tag of whatever it applies to.</summary>
public sealed class FGEData
{
    public GameplayEffectSO? GEClass;
    public float Magnitude;
    public string Tag = "";
}
