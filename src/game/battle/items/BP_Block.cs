using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>A rock or tree of the level, around which the crowd steers until an item clears it away.</summary>
public class BP_Block : AActor
{
    public URVOAgent? agent;
    public float scale = 1;

    public override void Initialize()
    {
        if (!TimerManager.isInit())
            return;
        base.Initialize();
        agent = CreateDefaultSubobject<URVOAgent>("RVOAgent");
        agent.RVOMaxSpeed = 0;
        agent.RVORadius = scale * SceneObject.LocalScale.X / 2;
        TimerManager.DelayFrame(1, () =>
        {
            agent.bPaused = true;
            agent.SetRVOLocation(GetActorLocation());
        });
    }

    protected override void OnDisabled() => agent?.Deinitialize();
}
