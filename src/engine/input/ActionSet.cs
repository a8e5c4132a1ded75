using System.Text.Json;

namespace Vorhaven.Engine.Input;

/// <summary>Maps of actions built from a JSON text. Every consumer makes its own instance; it hears nothing until enabled.</summary>
public class ActionSet
{
    static readonly List<ActionSet> enabled = [], reading = [];

    readonly OrderedDictionary<(string Map, string Action), InputAction> actions = [];

    // The devices' count of changes when every action was last read, or -1 when they must be read.
    int readAt = -1;

    static ActionSet() => ProcessState.OnReset(enabled.Clear);

    public ActionSet(string json)
    {
        using var document = JsonDocument.Parse(json);
        foreach (var map in document.RootElement.GetProperty("maps").EnumerateArray()) AddMap(map);
    }

    public InputAction this[string map, string action] => actions[(map, action)];

    public void Enable()
    {
        if (enabled.Contains(this)) return;
        enabled.Add(this);
        foreach (var action in actions.Values) action.Read(notify: false);
        readAt = Devices.ButtonsAndSticksChanged;
    }

    public void Disable()
    {
        enabled.Remove(this);
        foreach (var action in actions.Values) action.Rest();
        readAt = -1;
    }

    internal static void ReadAll()
    {
        // Handlers open and close screens, which enable and disable sets.
        reading.AddRange(enabled);
        foreach (var set in reading)
        {
            // An action follows buttons and sticks alone: while none of them changed, each reads as it did, with nothing to tell.
            if (set.readAt == Devices.ButtonsAndSticksChanged) continue;
            set.readAt = Devices.ButtonsAndSticksChanged;
            for (int i = 0; i < set.actions.Count && enabled.Contains(set); i++)
                set.actions.GetAt(i).Value.Read(notify: true);
        }
        reading.Clear();
    }

    void AddMap(JsonElement map)
    {
        string mapName = Text(map, "name");
        foreach (var action in map.GetProperty("actions").EnumerateArray())
            actions.Add((mapName, Text(action, "name")), new InputAction(Text(action, "name")));

        List<(Func<Vector2> Read, Vector2 Direction)> parts = [];
        foreach (var binding in map.GetProperty("bindings").EnumerateArray())
        {
            var controls = this[mapName, Text(binding, "action")].Controls;
            if (binding.GetProperty("isComposite").GetBoolean()) controls.Add(Composite(parts = []));
            else if (ControlPaths.Resolve(Text(binding, "path")) is not { } read) continue;
            else if (binding.GetProperty("isPartOfComposite").GetBoolean()) parts.Add((read, ControlPaths.Direction(Text(binding, "name"))));
            else controls.Add(read);
        }
    }

    // Four keys as a stick; a diagonal is no longer than a straight push.
    static Func<Vector2> Composite(List<(Func<Vector2> Read, Vector2 Direction)> parts) => () =>
    {
        var sum = Vector2.Zero;
        foreach (var (read, direction) in parts) sum += direction * read().X;
        return sum.Normalized();
    };

    static string Text(JsonElement element, string member) => element.GetProperty(member).GetString() ?? "";
}
