/*
 * Finds a table's child nodes by reflection over the public instance fields of its runtime type,
 * and keeps the fields found in a static map, so that later lookups on the same type skip the
 * scan. Get, Members and Reset all go through that map.
 */
using System.Reflection;

namespace Vorhaven.Game.UI;

/// <summary>A context: a node whose public node fields are its children, found by name.</summary>
public class TTable : TObject
{
    private static readonly Dictionary<Type, Dictionary<string, FieldInfo>> FieldsByType = [];

    public IEnumerable<(string Name, TObject Node)> Members =>
        Fields.Select(entry => (entry.Key, (TObject)entry.Value.GetValue(this)!));

    private Dictionary<string, FieldInfo> Fields
    {
        get
        {
            var type = GetType();
            if (!FieldsByType.TryGetValue(type, out var fields))
            {
                FieldsByType[type] = fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .Where(member => member.FieldType.IsAssignableTo(typeof(TObject)))
                    .ToDictionary(member => member.Name);
            }

            return fields;
        }
    }

    public override TObject? Get(string name) => Fields.TryGetValue(name, out var member) ? (TObject?)member.GetValue(this) : null;

    internal override void Reset()
    {
        base.Reset();
        // Recurses into nested tables and lists. A TRef only drops its pointer, so the node it
        // pointed at is not reset through it.
        foreach (var (_, node) in Members)
            node.Reset();
    }
}
