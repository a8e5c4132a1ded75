using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

/// <summary>A power armour's active skill.</summary>
public sealed class FSkillData : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";
    public float Strength;
    public float Range;
    public float Duration;
    public float Cooldown = 5;

    public string GetID() => ID;
}

/// <summary>A passive skill of a power armour or a mecha.</summary>
public sealed class FPassiveSkillData : IStringID, IRowHooks
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";
    public float Magnitude = 1;
    [JsonIgnore] public EMagnitudeType EMagnitudeType;
    public string MagnitudeType = "";
    public string Tag = "";

    public string GetID() => ID;

    public void OnAfterDeserialize() => EMagnitudeType = EnumColumn.Parse<EMagnitudeType>(MagnitudeType);

    public void OnBeforeSerialize() => MagnitudeType = EMagnitudeType.ToString();
}
