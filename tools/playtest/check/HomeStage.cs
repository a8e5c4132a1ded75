/*
 * Prepares the career in Enter, before an instance exists, then has SetUp hand the area panel and
 * the join dialog the same area to show.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.Screens;

namespace Vorhaven.Playtest;

/// <summary>The hub and what opens over it, for a player half-way through the second area.</summary>
public sealed class HomeStage : TemplateStage
{
    private const string Area = "Desert";

    public override bool Accepts(string path, SceneObject sample) => sample.Components.Any(script =>
        script is WBP_HomeUI or WBP_HomeMenu or WBP_PlayerStat or WBP_AreaPanel or WBP_MultiplayerJoin or Announcement);

    public override void Enter() => Career.ReadyFor(Area, 6);

    public override void SetUp(SceneObject instance)
    {
        // An instance without the script skips its assignment, so one SetUp serves the templates
        // that Accepts lets in.
        instance.Get<WBP_AreaPanel>()?.AreaID = Area;
        instance.Get<WBP_MultiplayerJoin>()?.BattleData = new FBattleData { AreaID = Area };
    }
}
