using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

/// <summary>A power armour's active skill.</summary>
public sealed class FSkillData : IStringID
{
    public string ID = "";

    /// <summary>A translation key.</summary>
    public string Name = "";

    /// <summary>A translation key.</summary>
    public string Desc = "";

    /// <summary>What the skill does at each use, in its own measure: damage, a share or a count.</summary>
    public float Strength;

    /// <summary>In hundredths of a world unit.</summary>
    public float Range;

    /// <summary>Seconds.</summary>
    public float Duration;

    /// <summary>Seconds from one use to the next.</summary>
    public float Cooldown = 5;

    public string GetID() => ID;
}

/// <summary>A passive skill of a power armour or a mecha.</summary>
public sealed class FPassiveSkillData : IStringID, IRowHooks
{
    public string ID = "";

    /// <summary>A translation key.</summary>
    public string Name = "";

    /// <summary>A translation key.</summary>
    public string Desc = "";

    /// <summary>What the skill adds or multiplies by, as <see cref="MagnitudeType"/> says.</summary>
    public float Magnitude = 1;

    [JsonIgnore] public EMagnitudeType EMagnitudeType;
    public string MagnitudeType = "";

    /// <summary>The category of what its effect applies to, as an upgrade card's Tag says it; "None" for the hero alone.</summary>
    public string Tag = "";

    public string GetID() => ID;

    public void OnAfterDeserialize() => EMagnitudeType = EnumColumn.Parse<EMagnitudeType>(MagnitudeType);

    public void OnBeforeSerialize() => MagnitudeType = EMagnitudeType.ToString();
}
