/*
 * Sets the world up for the frontend screens: Enter spawns the scene services and the frontend's
 * residents, loads the settings and begins a new career.
 */
using Vorhaven.Content.Frontend;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;

namespace Vorhaven.Playtest;

/// <summary>The screens from the title to the first battle, over a new career.</summary>
public sealed class FrontendStage : TemplateStage
{
    /// <summary>
    /// The folder alone is enough; elsewhere, one component of the listed types lets a template in.
    /// </summary>
    public override bool Accepts(string path, SceneObject sample) =>
        path.StartsWith("Prefabs/UI/Main/") || sample.Components.Any(script => script is WBP_IntroMovie or WBP_BattleStyle
            or WBP_GameSetting_NeedConfirm or WBP_SimpleFPS or WBP_VersionText);

    public override void Enter()
    {
        SceneServices.Build().Spawn();
        foreach (var resident in FrontendScenes.Residents())
            resident.Spawn();
        UVHGameSetting.Instance.Load();
        Career.NewGame();
    }
}
