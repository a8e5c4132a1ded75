namespace Vorhaven.Game.UI;

/// <summary>The events that screens send each other.</summary>
public sealed class TUIEvent : TTable
{
    public readonly TAction Action = new();
    public readonly TEquipmentMenu EquipmentMenu = new();
    public readonly TMap Map = new();
    public readonly TMissionPanel MissionPanel = new();
    public readonly TStack Stack = new();
    public readonly TAny CreateSceneItem = new();

    public sealed class TMap : TTable
    {
        public readonly TSelectLevel SelectLevel = new();
        public readonly TAny OpenChipUI = new(), StartLevel = new(), ShowEquipIndex = new(), HighlightAreaPoint = new();

        public sealed class TSelectLevel : TTable
        {
            public readonly TNumber Index = new();
            public readonly TBool Open = new();
        }
    }

    public sealed class TAction : TUIAction;

    public sealed class TEquipmentMenu : TTable
    {
        public readonly TAny Hovered = new();
    }

    public sealed class TMissionPanel : TTable
    {
        public readonly TAny PlayingFinishAnim = new();
    }

    public sealed class TStack : TTable
    {
        public readonly TPush Push = new();

        public sealed class TPush : TTable
        {
            public readonly TAny Pause = new(), Pop = new();
        }
    }
}

/// <summary>The actions that any screen may offer.</summary>
public class TAction : TTable
{
    public readonly TAny Cancel = new(), Confirm = new(), NextTab = new(), PreviousTab = new(), Return = new();
}

/// <inheritdoc/>
public class TUIAction : TAction;
