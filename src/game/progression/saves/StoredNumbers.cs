namespace Vorhaven.Game.Progression;

/// <summary>
/// The numbers of a stored game or of stored statistics that are no number, endless, or beyond what the game's floats hold,
/// as a hand-edited or damaged record may have them: each reads as 0. Play could never have reached them, and one of them
/// would spread through every sum, comparison and save that it joins.
/// </summary>
public static class StoredNumbers
{
    /// <summary>Mends the record in place, and answers it.</summary>
    public static UVHSaveGame Mended(UVHSaveGame save)
    {
        save.PlayTime = float.IsFinite(save.PlayTime) ? Math.Max(save.PlayTime, 0) : 0;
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
            // A time or a count is read as a float too; the comparison fails for a value that is no number.
            data.Value = Math.Abs(data.Value) <= float.MaxValue ? data.Value : 0;
            data.AltValue = Finite(data.AltValue);
        }
        return statistics;
    }

    private static float Finite(float value) => float.IsFinite(value) ? value : 0;

    private static void Mend(Dictionary<string, float>? values)
    {
        if (values is null)
            return;
        foreach (string key in values.Keys.ToArray())
            values[key] = Finite(values[key]);
    }
}
