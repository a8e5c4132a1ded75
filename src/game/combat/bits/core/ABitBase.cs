using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Combat;

/// <summary>A drone weapon: it opens fire by itself, takes its numbers from the player's collection and can evolve.</summary>
public class ABitBase : AWeaponBase
{
    private const string MightChip = "EvolutionMight";

    public UAutoOpenFire AutoOpenFire = null!;

    /// <summary>The cooldown left as the HUD shows it; the HUD counts it down.</summary>
    public float CDTimeUI;

    public bool bEvolved;

    public override void Initialize()
    {
        base.Initialize();
        bEvolved = false;
        AutoOpenFire = CreateDefaultSubobject<UAutoOpenFire>("AutoOpenFire");
        CategoryTag.Tags.Add("Bits");
    }

    public override void BeginPlay(Action? callback)
    {
        // First, since the start-up effects may already hold this bit's evolution card.
        var tags = abilitySystemComponent.TagSystem;
        tags.TagAdded += OnTagsAdded;
        OnRelease(() => tags.TagAdded -= OnTagsAdded);
        base.BeginPlay(callback);
    }

    public override void InitAttribute() => InitAttribute(UBitSystem.Instance.GetBit(WeaponID).GetCurrentData());

    /// <summary>The current value of one of the bit's attributes.</summary>
    public float Stat(AttributeSO attribute) => AttributeSet.GetValue(attribute);

    /// <summary>Evolves the bit, once in its life. The arguments are not used.</summary>
    public void Evolution(TagSO? CallbackTag = null, int NewCount = 0)
    {
        if (bEvolved)
            return;
        bEvolved = true;
        CategoryTag.Tags.Add("Evolution");
        var chips = UChipSystem.Instance;
        if (chips.IsEquipped(MightChip, -1))
            UBPFL_GAS.ApplyGEToSelf(this, VHGameData.Get().MightGE, chips.GetChipValue(MightChip, true));
        UBPFL_DataEvent.SendDataEventOneTag(Data.DataEvent.Battle.Evolution, 1, WeaponID);
        OnEvolution();
    }

    /// <summary>May run inside <see cref="BeginPlay"/>, before its callback.</summary>
    public virtual void OnEvolution() { }

    private void OnTagsAdded(TagSO[] tags)
    {
        if (Array.IndexOf(tags, VHGameplayTags.Instance.State_Evolution) >= 0)
            Evolution();
    }
}
