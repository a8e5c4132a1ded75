/*
 * Turns tag names into TagSO objects through the table that CommonTags enabled last. Initialize
 * resolves a fixed set of names once into public fields, so frequent tests skip the dictionary,
 * while GetTag and FGameplayTag look the name up on each call. A table therefore has to be enabled
 * before Initialize runs, and enabling another one later leaves the fields as they were.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>Finds tags by name, and keeps at hand those that are tested every frame or every hit.</summary>
public sealed partial class VHGameplayTags : SingletonMono<VHGameplayTags>
{
    /// <summary>
    /// A field stays null when its name was not found; HasTag answers false for null, as for a tag
    /// nobody holds.
    /// </summary>
    public TagSO? RVO_AddAgent, RVO_RemoveAgent;
    public TagSO? Identity_Elite, Identity_Boss, Identity_Mecha;
    public TagSO? State_Dead, State_LevelUp, State_Evolution, State_Revival, State_UsingSkill, State_Weapon_Overloading;
    public TagSO? SetByCaller_Magnitude, SetByCaller_Duration, SetByCaller_Cooldown;
    public TagSO? Buff_Freeze;
    public TagSO? GameplayCue_HitScene, GameplayCue_Death, GameplayCue_Damage, GameplayCue_Damage_Crit;

    /// <summary>The scene's registry; a scene that brought none gets one on first use.</summary>
    public static new VHGameplayTags Instance =>
        SingletonMono<VHGameplayTags>.Instance ?? SceneObject.Create(nameof(VHGameplayTags)).Add<VHGameplayTags>();

    /// <summary>
    /// The null test comes first because a dictionary lookup throws on a null key; an unknown name
    /// gives null without a log entry.
    /// </summary>
    public static TagSO? GetTag(string? TagName) => TagName != null && CommonTags.TryGetTag(TagName, out var tag) ? tag : null;

    /// <summary>
    /// Overwrites the field even when the lookup fails, so an earlier tag can turn into null.
    /// </summary>
    public static void SetTag(ref TagSO? OutTag, string TagName) => OutTag = GetTag(TagName);

    public override void Initialize()
    {
        base.Initialize();
        SetTag(ref RVO_AddAgent, "RVO.AddAgent");
        SetTag(ref RVO_RemoveAgent, "RVO.RemoveAgent");
        SetTag(ref Identity_Elite, "Identity.Elite");
        SetTag(ref Identity_Boss, "Identity.Boss");
        SetTag(ref Identity_Mecha, "Identity.Mecha");
        SetTag(ref State_Dead, "State.Dead");
        SetTag(ref State_LevelUp, "State.LevelUp");
        SetTag(ref State_Evolution, "State.Evolution");
        SetTag(ref State_Revival, "State.Revival");
        SetTag(ref State_UsingSkill, "State.UsingSkill");
        SetTag(ref State_Weapon_Overloading, "State.Weapon.Overloading");
        SetTag(ref SetByCaller_Magnitude, "SetByCaller.Magnitude");
        SetTag(ref SetByCaller_Duration, "SetByCaller.Duration");
        SetTag(ref SetByCaller_Cooldown, "SetByCaller.Cooldown");
        SetTag(ref Buff_Freeze, "Buff.Freeze");
        SetTag(ref GameplayCue_HitScene, "GameplayCue.HitScene");
        SetTag(ref GameplayCue_Death, "GameplayCue.Death");
        SetTag(ref GameplayCue_Damage, "GameplayCue.Damage");
        SetTag(ref GameplayCue_Damage_Crit, "GameplayCue.Damage.Crit");
    }
}

/// <summary>A tag asked for by name.</summary>
public static class FGameplayTag
{
    public static TagSO? RequestGameplayTag(string tagStr) => VHGameplayTags.GetTag(tagStr);
}
