using Vorhaven.Game.Progression;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Screens;

/// <summary>The way from the hub to an area's panel and on to the launch screen.</summary>
public abstract class MapTest : HomeTest
{
    protected static void EnterArea(string area, int level, Action<FAreaSave>? arrange = null)
    {
        EnterHome(() =>
        {
            Career.ReadyFor(area, level);
            arrange?.Invoke(UMapManager.Instance.GetAreaData(area));
        });
        OpenTab(MapTab);
        Click(area);
        Run(0.6f);
    }

    protected static void Prepare()
    {
        Click("Start");
        Run(0.3f);
    }
}
