using Vorhaven.Engine;

namespace Vorhaven.Tests.Framework;

public static class Tables
{
    /// <summary>Replaces a table with rows written in single quotes. Call it before the tables are first used.</summary>
    public static void Set(string table, string? rows) =>
        Assets.OverrideText("Config/" + table, rows is null ? null : $"[{rows.Replace('\'', '"')}]");
}
