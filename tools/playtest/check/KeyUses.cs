using System.Text.Json;
using Vorhaven.Game.Framework;

namespace Vorhaven.Playtest;

/// <summary>The words from which the game can make a translation key: literals, table cells and enumeration members.</summary>
public sealed class KeyUses
{
    private readonly HashSet<string> words =
    [
        .. CompiledCode.Methods.SelectMany(method => method.Literals),
        .. CompiledCode.Types.Where(type => type.IsEnum).SelectMany(Enum.GetNames),
        .. TableFiles.Rows().Where(row => row.Record is not FLanguagePO).SelectMany(row => Cells(row.Json)),
    ];

    /// <summary>True for a key that is one such word, or a run of them and of digits, as one composed at run time is.</summary>
    public bool CanMake(string key)
    {
        var reached = new bool[key.Length + 1];
        reached[0] = true;
        for (int start = 0; start < key.Length; start++)
        {
            for (int end = start + 1; reached[start] && end <= key.Length; end++)
                reached[end] |= words.Contains(key[start..end]) || (end == start + 1 && char.IsAsciiDigit(key[start]));
        }
        return reached[^1];
    }

    private static IEnumerable<string> Cells(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String => [json.GetString()!],
        JsonValueKind.Array => json.EnumerateArray().SelectMany(Cells),
        JsonValueKind.Object => json.EnumerateObject().SelectMany(column => Cells(column.Value)),
        _ => [],
    };
}
