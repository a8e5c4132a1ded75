/*
 * Compares each row's raw JSON with the record that the loader made of it, since the record alone
 * no longer shows which columns were dropped. Columns are walked from the JSON side and
 * enumerations from the record side, while one set of keys lives through the whole run to find
 * repeats.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Vorhaven.Game.Framework;

namespace Vorhaven.Playtest;

/// <summary>Finds what the loader forgives: unknown columns, bad enumeration texts and repeated keys.</summary>
public sealed class TableCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        var keys = new HashSet<(string Resource, string Key)>();
        foreach (var row in TableFiles.Rows())
        {
            report.Examine(row.Subject, () =>
            {
                CheckColumns(report, row.Json, row.Record.GetType());
                CheckEnumerations(report, row.Record);
                // The file is part of the key, so two files may share one; a record without
                // IStringID is never added.
                report.Expect(row.Record is not IStringID keyed || keys.Add((row.Resource, keyed.GetID())), "the key is repeated");
            });
        }
    }

    private static void CheckColumns(CheckReport report, JsonElement json, Type record)
    {
        if (json.ValueKind == JsonValueKind.Array)
        {
            // An array type gives its element type, a list its first type argument.
            foreach (var element in json.EnumerateArray())
                CheckColumns(report, element, record.GetElementType() ?? record.GenericTypeArguments[0]);
        }
        else if (json.ValueKind == JsonValueKind.Object)
        {
            foreach (var column in json.EnumerateObject())
            {
                // Names must match in case, and a field marked JsonIgnore counts as no column.
                if (record.GetField(column.Name) is { } field && !field.IsDefined(typeof(JsonIgnoreAttribute)))
                    CheckColumns(report, column.Value, field.FieldType);
                else
                    report.Fail($"{record.Name} has no column \"{column.Name}\"");
            }
        }
    }

    private static void CheckEnumerations(CheckReport report, object record)
    {
        foreach (var field in record.GetType().GetFields().Where(field => field.FieldType.IsEnum))
        {
            // The text column is named like the enumeration field without its first letter: EType
            // reads Type.
            string column = field.Name[1..];
            string text = (string)record.GetType().GetField(column)!.GetValue(record)!;
            report.Expect(
                Enum.IsDefined(field.FieldType, text),
                $"{column} \"{text}\" is none of {string.Join(", ", Enum.GetNames(field.FieldType))}");
        }
    }
}
