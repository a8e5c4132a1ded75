using System.Text.Json;
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Playtest;

/// <summary>A row as it stands in its file and as the loader reads it.</summary>
public sealed record TableRow(string Resource, int Number, JsonElement Json, object Record)
{
    public string Subject => $"data/{Resource}.json row {(Record is IStringID keyed ? $"\"{keyed.GetID()}\"" : Number)}";
}

/// <summary>Walks the tables file by file, which the loaded tables no longer tell apart.</summary>
public static class TableFiles
{
    public static IEnumerable<TableRow> Rows() => ConfigManager.ReadAll()
        // Level files are read twice; the fuller record is the one that they must fit.
        .OrderBy(source => source.Row == typeof(FMapLevelChallenge))
        .DistinctBy(source => source.Resource)
        .SelectMany(source => JsonElement.Parse(Assets.Text(source.Resource)!).EnumerateArray().Select((json, index) =>
            new TableRow(source.Resource, index + 1, json, json.Deserialize(TableJson.Default.GetTypeInfo(source.Row)!)!)));
}
