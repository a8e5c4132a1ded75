using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Framework;

/// <summary>A gameplay effect with its strength and the category tag of whatever it applies to.</summary>
public sealed class FGEData
{
    public GameplayEffectSO? GEClass;

    /// <summary>The strength handed to the effect, in the unit of what it changes: its attribute's, or an ability's level.</summary>
    public float Magnitude;
    public string Tag = "";
}
