using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;

namespace Vorhaven.Content.Frontend;

/// <summary>The scenes from the start of the program to the home.</summary>
public sealed class FrontendScenes : IContentPack
{
    public void Register()
    {
        SceneServices.RegisterScene(SceneChain.Logo, () => [.. Residents(), .. DevTools.DebugTools.IfSwitchedOn(), LogoCards.Build()]);
        SceneServices.RegisterScene(SceneChain.Title, () =>
            [TitleSet.Build(out var arrival), Stage(new MyGameModeMain { model = arrival }, "Music_Title")]);
        SceneServices.RegisterScene(SceneChain.Intro, () => [Stage(new MyGameModeIntro(), "Music_Title")]);
        SceneServices.RegisterScene(SceneChain.Home, () => [Stage(new MyGameModeHome(), "Music_Home")]);
    }

    /// <summary>What the first scene makes and every later one relies on. Spawn them after a scene's services.</summary>
    public static SceneObject[] Residents() =>
    [
        new SceneObject("GameInstance").With(new BP_VHGameInstance { GameData = GameData }),
        new SceneObject("SDKManager").With(new SDKManager { TapPrefab = new Template("TapInit", PlatformStart) }),
        new SceneObject("NetManager").With(new NetManager(), new LogUpdater()),
    ];

    private static VHGameData GameData => Assets.Require<VHGameData>(GameDataContent.Path);

    private static SceneObject PlatformStart()
    {
        var deployment = Deployment.Read();
        return new SceneObject("TapInit").With(new TapInit { clientId = deployment.ClientId, clientToken = deployment.ClientToken });
    }

    private static SceneObject Stage(MyGameModeBase mode, string music) => new SceneObject("GameMode").With(
        mode,
        new StartsBlack(),
        new AudioSource { Clip = SoundLibrary.Clip(music), Group = GameData.MusicClass, Loop = true, PlayOnEnable = true });

    /// <summary>A scene is drawn once before its game mode begins and fades it in.</summary>
    private sealed class StartsBlack : Component
    {
        protected override void OnCreate() => VirtualCamera.ins?.Black();
    }
}
