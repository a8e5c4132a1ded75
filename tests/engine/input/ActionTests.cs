/*
 * Checks that one action bound to four controls starts and releases through each of them alone.
 * Each theory row names a control, which Push translates into a change on the static DeviceFeed;
 * the inherited Step then lets the action set take it in. The row names in Controls must match the
 * cases in Push.
 */
using Vorhaven.Engine.Input;

namespace Vorhaven.Tests.Input;

public sealed class ActionTests : WorldTest
{
    const string Map = """
        {"maps": [{"name": "Battle",
          "actions": [{"name": "Use"}],
          "bindings": [
            {"path": "<Keyboard>/e", "action": "Use", "isComposite": false, "isPartOfComposite": false},
            {"path": "<Mouse>/rightButton", "action": "Use", "isComposite": false, "isPartOfComposite": false},
            {"path": "<Gamepad>/buttonSouth", "action": "Use", "isComposite": false, "isPartOfComposite": false},
            {"path": "<Gamepad>/leftStick", "action": "Use", "isComposite": false, "isPartOfComposite": false}]}]}
        """;

    // Actions are read again only when a button or a stick changed: a change that went uncounted would leave one standing.
    public static TheoryData<string> Controls => ["key", "mouse", "pad", "stick"];

    [Theory]
    [MemberData(nameof(Controls))]
    public void EachKindOfControlAloneStartsAndReleasesAnAction(string control)
    {
        var set = new ActionSet(Map);
        var use = set["Battle", "Use"];
        var heard = new List<string>();
        use.Started += _ => heard.Add("started");
        use.Released += _ => heard.Add("released");
        set.Enable();
        // Steps with nothing held come first, so the press that follows is a change from a settled
        // state.
        Step(3);

        Push(control, true);
        Step(3);
        Assert.True(use.IsPressed);
        Push(control, false);
        Step(3);
        Assert.False(use.IsPressed);
        // The exact list also shows that three steps of holding raise Started once and not once
        // per step.
        Assert.Equal(["started", "released"], heard);
    }

    static void Push(string control, bool down)
    {
        switch (control)
        {
            case "key": DeviceFeed.Set(Key.E, down); break;
            case "mouse": DeviceFeed.Set(MouseButton.Right, down); break;
            case "pad": DeviceFeed.Set(PadButton.A, down); break;
            case "stick": DeviceFeed.LeftStick = down ? Vector2.UnitY : default; break;
            // A row without a case fails here by name and not later as an action that never
            // started.
            default: throw NoSuchRow(control);
        }
    }
}
