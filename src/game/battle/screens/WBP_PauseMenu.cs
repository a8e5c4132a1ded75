/*
 * Binds the menu's buttons and fills its lists with the hero's current attribute values. ShowBuild
 * goes through suit, skill, weapon and bits, and Fill turns each attribute into an entry: KeyOf
 * picks the key for name and icon, ValueOf reads the number and Format writes it. The values are
 * read when the menu opens or the language changes, not continuously.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

public enum EAttributeType { Suit, Weapon, Bit }

/// <summary>Shows the hero's build, and leads to the guide, the settings, the merge table and out of the battle.</summary>
public class WBP_PauseMenu : UIBase
{
    private const float FadeSeconds = 0.15f;

    public List<AttributeSO> SuitAttributes = [], SkillAttributes = [], BitAttributes = [], WeaponAttributes = [];

    private static TPauseMenu Context => Data.PauseMenu;

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        BindEvent(Context.Resume, Close);
        BindEvent(Context.Intro, static () => UIManager.OpenUI(BattleScreens.Guide));
        BindEvent(Context.Setting, static () => UIManager.OpenUI(WBP_GameSetting_NeedConfirm.Path));
        BindEvent(Context.Merge, static () => UIManager.OpenUI(BattleScreens.MergeTable));
        BindEvent(Context.Return, GiveUp);
        BindEvent(Data.WBP_ResultPanel.Win, Close);
        BindInput(EIconStyle.B, _ => Close());

        if (SceneObject.GetInChildren<CanvasGroup>() is { } group)
        {
            group.Alpha = 0;
            // Unscaled time lets the fade run even while game time stands still.
            Tween.To(0, 1, FadeSeconds, alpha => group.Alpha = alpha).Unscaled().OwnedBy(SceneObject);
        }
        ShowBuild(0);
    }

    /// <summary>
    /// The entries hold text that is already translated, so a new language means filling them
    /// again.
    /// </summary>
    public override void OnLanguageChanged(LanguageCode newLang) => ShowBuild(0);

    private static void Fill(
        TArray<TPauseMenu.TItemInfo> list, List<AttributeSO> attributes, EAttributeType group, AActor? holder, BP_HeroBase hero)
    {
        list.Count = 0;
        foreach (var attribute in attributes)
        {
            string key = KeyOf(attribute, group);
            var entry = list.Gen();
            // BulletAmount has its own icon but borrows the name of Amount.
            entry.TextDesc.Value = Util.Translate(UBPFL_Tools.GetAttributeName(key == "BulletAmount" ? "Amount" : key));
            entry.Icon.Value = UpgradeCards.AttributeIcon(key);
            // Critical values are read from the weapon, whichever list they appear in.
            entry.TextValue.Value = Format(key, ValueOf(attribute, IsCritical(key) ? hero.Weapon : holder));
            list.Add(entry);
        }
    }

    private static bool IsCritical(string key) => key is "CriticalRate" or "CriticalDamage";

    /// <summary>
    /// The spelling matters: "Cooldown" becomes FireRate for a weapon only, while "CoolDown"
    /// becomes "Cooldown" in every group. Names without a case pass through unchanged.
    /// </summary>
    private static string KeyOf(AttributeSO attribute, EAttributeType group) => (attribute.Name, group) switch
    {
        ("BaseDamage", _) => "Damage",
        ("Cooldown", EAttributeType.Weapon) => "FireRate",
        ("Amount", EAttributeType.Weapon) => "BulletAmount",
        ("CoolDown", _) => "Cooldown",
        _ => attribute.Name,
    };

    /// <summary>
    /// A holder that is null or has no ability system gives 0, which Format shows as a dash. Base
    /// damage is multiplied by the weapon set's bonus: 20 with a bonus of 1.5 gives 30.
    /// </summary>
    private static float ValueOf(AttributeSO attribute, AActor? holder)
    {
        if ((holder as IAbilitySystemInterface)?.GetAbilitySystemComponent().AttributeSystem is not { } attributes)
            return 0;
        float bonus = attribute.Name == "BaseDamage" ? attributes.GetCurrentValue(AttributesLibrary.GetAttribute("WeaponSet.DamageBonus")) : 1;
        return attributes.GetCurrentValue(attribute) * bonus;
    }

    /// <summary>
    /// Zero is tested first, which also keeps 1 / value from dividing by zero. A cooldown of 0.25
    /// reads "4/S", and a critical rate of 0.15 reads "15".
    /// </summary>
    private static string Format(string key, float value) =>
        value == 0 ? "-"
        : key == "FireRate" ? $"{1 / value:0.#}/S"
        : IsCritical(key) ? $"{value * 100:0}"
        : $"{value:0.#}";

    private void GiveUp()
    {
        Close();
        Data.Event.GameEnd.Value = false;
    }

    private void ShowBuild(int playerIndex)
    {
        if (BPFL_Player.GetPlayerByIndex(playerIndex) is not { } hero)
            return;
        var stat = Context.Stat;
        Fill(stat.SuitList, SuitAttributes, EAttributeType.Suit, hero, hero);
        // Skills are read from the hero under the Suit group, so their cooldown is not turned into
        // a fire rate.
        Fill(stat.SkillList, SkillAttributes, EAttributeType.Suit, hero, hero);
        Fill(stat.WeaponList, WeaponAttributes, EAttributeType.Weapon, hero.Weapon, hero);

        stat.BitTreeList.Count = 0;
        foreach (string bitID in hero.UpgradeSystem.UnlockedBits)
        {
            var bit = stat.BitTreeList.Gen();
            bit.BitName.Value = UBPFL_Tools.GetDisplayName(bitID);
            // A bit's values come from the actor attached to the hero under the bit's id.
            Fill(bit.BitList, BitAttributes, EAttributeType.Bit, BPFL_Actor.GetAttachedActorbyTag(hero, bitID), hero);
            stat.BitTreeList.Add(bit);
        }

        stat.TextSuit.Value = UBPFL_Text.GetDisplayName("PowerArmor");
        stat.TextSkill.Value = UBPFL_Text.GetDisplayName("Skill");
        stat.TextMainWeapon.Value = UBPFL_Text.GetDisplayName(hero.UpgradeSystem.WeaponID);
        stat.TextBit.Value = UBPFL_Text.GetDisplayName("Bits");
    }
}
