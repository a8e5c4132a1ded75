using Vorhaven.Engine;
using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Framework;

/// <summary>The scene service through which static code reaches the game data, the shared libraries and the hero.</summary>
public class BPFL_GameData2 : Component
{
    public VHGameData gamedata = null!;
    public AttributesLibrary AttributesLibrary = null!;
    public CommonTags? CommonTag;
    public CuesLibrary? CuesLibrary;
    public GamepadIcon? GamepadIcon;
    public ACharacter? mainPlayer;

    static BPFL_GameData2() => ProcessState.OnReset(() => ins = null);

    /// <summary>The holder created last. It keeps answering after its scene has gone.</summary>
    public static BPFL_GameData2? ins { get; private set; }

    private static BPFL_GameData2 Holder => ins ?? throw new InvalidOperationException("No scene has provided the game data yet.");

    public static VHGameData GetGameData() => Holder.gamedata;

    public static GamepadIcon? GetGamepadIcon() => Holder.GamepadIcon;

    public static AttributesLibrary GetAttributesLibrary() => Holder.AttributesLibrary;

    public static void SetPlayer(ACharacter? character) => Holder.mainPlayer = character;

    /// <summary>The main player, whatever the index.</summary>
    public static ACharacter? GetPlayer(int idx = 0) => Holder.mainPlayer.OrNone();

    public static void GetSceneObject() { }

    protected override void OnCreate() => ins = this;
}
