namespace Vorhaven.Game.Progression;

/// <summary>
/// The numbers of a stored game or of stored statistics that are no number, endless, or beyond what the game's floats hold,
/// as a hand-edited or damaged record may have them. One that is no number reads as 0, one that is endless or beyond as the
/// largest that a float holds, so that it still counts for as much as it can; a play time below 0 reads as 0. Any of them
/// would otherwise spread through every sum, comparison and save that it joins.
/// </summary>
public static class StoredNumbers
{
    /// <summary>Mends the record in place, and answers it.</summary>
    public static UVHSaveGame Mended(UVHSaveGame save)
    {
        save.PlayTime = Math.Max(Finite(save.PlayTime), 0);
        // A part that is none is the loading's to refuse.
        if (save.MapSave is { } map)
            map.MapProgress = Finite(map.MapProgress);
        Mend(save.AchievementSave?.AchievementList);
        Mend(save.ChallengeMissionSave?.MissionList);
        return save;
    }

    /// <inheritdoc cref="Mended(UVHSaveGame)"/>
    public static UVHPlayerStatSaveGame Mended(UVHPlayerStatSaveGame statistics)
    {
        if (statistics.SaveData is null)
            return statistics;
        foreach (var data in statistics.SaveData.Values)
        {
            if (data is null)
                continue;
            // A time or a count is read as a float too.
            data.Value = double.IsNaN(data.Value) ? 0 : Math.Clamp(data.Value, -float.MaxValue, float.MaxValue);
            data.AltValue = Finite(data.AltValue);
        }
        return statistics;
    }

    private static float Finite(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, -float.MaxValue, float.MaxValue);

    private static void Mend(Dictionary<string, float>? values)
    {
        if (values is null)
            return;
        foreach (string key in values.Keys.ToArray())
            values[key] = Finite(values[key]);
    }
}
