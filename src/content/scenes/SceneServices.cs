using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.DevTools;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;

namespace Vorhaven.Content.Scenes;

/// <summary>What every singly loaded scene needs before its game mode. An additive scene must not bring a second set.</summary>
public static class SceneServices
{
    public const string BattleScene = "Survivor";

    /// <summary>Registers a singly loaded scene: the services, then its own roots.</summary>
    public static void RegisterScene(string name, Func<IEnumerable<SceneObject>> roots) =>
        Engine.Scenes.Register(name, () => [Build(name), .. roots()]);

    /// <summary>The services with the preset pools of a scene, as one detached tree.</summary>
    public static SceneObject Build(string scene = "") => new SceneObject("Services").With(
        new SceneObject("GameData").With(GameDataContent.Holder()),
        new SceneObject("TimerManager").With(new TimerManager()),
        new SceneObject("InputManager").With(new InputManager()),
        new SceneObject("FrameRate").With(new FPSScript()),
        VirtualCamera.Create(),
        new SceneObject("Volume").With(new PostEffects(), new VolumeSet()),
        ScreenLayers.Build(),
        new SceneObject("PoolRoot").With(new PoolRoot()).With(PoolPresets.World(scene)));
}
