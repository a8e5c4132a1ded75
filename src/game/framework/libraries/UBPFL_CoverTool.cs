/*
 * Joins an ID and a level as "ID-Level", writes equipment lists as JSON and logs them, and reads
 * map light names into enum values.
 */
using System.Text.Json;
using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>Converts equipment references and times of day from and to text.</summary>
public static class UBPFL_CoverTool
{
    public static string ConverCommonEquipmentStrToString(string ID, int Level) => $"{ID}-{Level}";

    public static string ConverFCommonEquipmentDataListToStr(List<FCommonEquipmentData> List)
    {
        string text = JsonSerializer.Serialize(List, TableJson.Default.ListFCommonEquipmentData);
        Log.Error("ConverFCommonEquipmentDataListToStr ");
        Log.Info(text);
        return text;
    }

    /// <summary>
    /// The name must match exactly, case included; digits such as "1" also give None, though
    /// Enum.Parse would accept them.
    /// </summary>
    public static EMapLight ConverstringToMapLight(string Str) =>
        Enum.IsDefined(typeof(EMapLight), Str) ? Enum.Parse<EMapLight>(Str) : EMapLight.None;
}
