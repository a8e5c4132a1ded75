using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>The circle of the battlefield. A hero who stays outside it loses. Its first child marks the boundary.</summary>
public class BP_ExtractionPoint : AActor
{
    private const string Warning = "OutArea";
    private const float CheckSeconds = 0.1f;

    public float Range = 100;

    /// <summary>Seconds that a hero may stay outside.</summary>
    public float CD = 10;

    /// <summary>The boundary shows to a hero farther out than this.</summary>
    public float RangeVis = 75;

    public bool visible;

    private float tick = CheckSeconds;

    // Whether a hero outside, and all heroes inside, have been reported.
    private bool Done1, Done2;
    private FTimerHandle? timeHandle;

    public override void Initialize() => ShowBoundary(visible);

    public void SetRange(float range) => Range = range;

    public override void Tick(float delta)
    {
        tick -= delta;
        if (tick > 0)
            return;
        tick = CheckSeconds;

        // The dropship may land outside the circle, and whoever has boarded it is not a deserter.
        bool outside = AnyHeroOutside() && !BattleMode.IsGameEnded();
        if (outside ? Done1 : Done2)
            return;
        (Done1, Done2) = (outside, !outside);
        (outside ? Data.Event.ShowTips : Data.Event.HideTips).Value = Warning;
        TimerManager.ClearTimer(ref timeHandle);
        if (outside)
            timeHandle = TimerManager.SetTimer(static () => Data.Event.GameEnd.Value = false, CD, false);
    }

    private bool AnyHeroOutside()
    {
        var heroes = BPFL_Player.GetPlayerControllers();
        for (int i = 0; i < heroes.Count; i++)
        {
            float distance = Vector3.Distance(GetActorLocation(), heroes[i].GetActorLocation());
            if (visible ? distance < RangeVis : distance > RangeVis)
                ShowBoundary(!visible);
            if (distance > Range)
                return true;
        }
        return false;
    }

    private void ShowBoundary(bool shown)
    {
        visible = shown;
        SceneObject.Children[0].SetActive(shown);
    }
}
