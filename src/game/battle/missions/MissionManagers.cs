using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>The mission of killing so many enemies.</summary>
public class AC_MMMClear : AC_MainMissionManagerBase
{
    private static TDataEvent.TEventMessage Kills => Data.DataEvent.Battle.KillEnemy;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Kills.BindEvent(nameof(AC_MMMClear), () => FinishOnce(Kills.TargetValue.ValueInt));
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        Kills.UnbindEvent(nameof(AC_MMMClear));
    }
}

/// <summary>A level's mission of finding items, of which there are more than it needs.</summary>
public class AC_MMMHasItem : AC_MainMissionManagerBase
{
    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        ScheduleItems(GetSpawnMultiple);
    }
}

/// <summary>The endless mode's item missions, one after another.</summary>
public class AC_MMMEndless : AC_MainMissionManagerBase
{
    public override void InitMission(float Delay)
    {
        base.InitMission(Delay);
        ScheduleItems(static () => 1);
    }
}
