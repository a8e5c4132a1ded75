using Vorhaven.Engine;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Battle;

/// <summary>A plant to be gathered, which looks different in each area.</summary>
public class BP_Mushroom : BP_DurationInteractiveBase
{
    private const float LookDelay = 0.2f;

    public SceneObject SM_Plant_B = null!, SM_Desert = null!, StaticMesh = null!;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Delay(LookDelay, () =>
        {
            string area = UMapManager.Instance.GetCurrentAreaID();
            StaticMesh.SetActive(area == "Jungle");
            SM_Desert.SetActive(area == "Desert");
            SM_Plant_B.SetActive(area is not ("Jungle" or "Desert"));
        });
    }

    public override void InteractiveFinish()
    {
        base.InteractiveFinish();
        Release();
    }
}

/// <summary>A timed item on a marked patch of ground, which stays there when the work is done.</summary>
public abstract class WorkSite : BP_DurationInteractiveBase
{
    public SceneObject Decal1 = null!;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Decal1.LocalScale = RingScale;
    }
}

/// <summary>Ore to be mined.</summary>
public class BP_Lode : WorkSite;

/// <summary>A radar station to be repaired.</summary>
public class BP_Radar : WorkSite;
