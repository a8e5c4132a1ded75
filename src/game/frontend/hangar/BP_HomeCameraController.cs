/*
 * Switches the home's view by giving one camera rig a higher priority than the rest. Focus finds
 * the shot's name in Map, passes the rig at that index to ViewTarget, then sets the hero and the
 * exhibit stands to suit. BeginPlay starts on the Home shot.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Frontend;

/// <summary>Chooses among the home's fixed shots, and shows the hero or the exhibits to match.</summary>
public class BP_HomeCameraController : AActor
{
    public const string Home = "Home", Suit = "Suit", Weapon = "Weapon", Bit = "Bit", Airdrop = "Airdrop", Mecha = "Mecha";
    public const float BlendSeconds = 0.5f;

    private const int LeadingPriority = 20, IdlePriority = 10;

    /// <summary>The name of each shot of <see cref="Target"/>.</summary>
    public string[] Map = [];

    /// <summary>
    /// Runs parallel to Map: the rig named by Map[i] is Target[i], so both need the same order and
    /// length.
    /// </summary>
    public CameraRig[] Target = [];
    public SceneObject? HeroModel;
    public BP_BitModel? BitsModel, AirdropModel;
    public string curTarget = "";

    static BP_HomeCameraController() => ProcessState.OnReset(() => Instance = null);

    public static BP_HomeCameraController? Instance { get => field.OrNone(); private set; }

    public override void Initialize()
    {
        base.Initialize();
        Instance = this;
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Focus(Home, BlendSeconds);
    }

    public void Focus(string target, float BlendTime)
    {
        // Set before the lookup, so it holds the requested name even when no shot matches.
        curTarget = target;
        int index = Array.IndexOf(Map, target);
        if (index < 0)
        {
            Log.Error("找不到聚焦对象");
            return;
        }

        ViewTarget(Target[index], BlendTime);
        if (!HeroModel.Exists())
            return;

        bool showsExhibit = target is Bit or Airdrop;
        HeroModel.SetActive(!showsExhibit);
        if (showsExhibit)
            return;
        // Reached only for shots other than Bit and Airdrop, so an exhibit's model survives a move
        // between those two.
        BitsModel?.HideModel();
        AirdropModel?.HideModel();
    }

    /// <summary>A blend time of 0 is a cut.</summary>
    public void ViewTarget(CameraRig target, float BlendTime)
    {
        target.BlendSeconds = BlendTime;
        foreach (var rig in Target)
            rig.Priority = rig == target ? LeadingPriority : IdlePriority;
    }
}
