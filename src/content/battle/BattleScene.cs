/*
 * Registers the battle scene and one level scene for each pair of area and period. Each
 * registration hands over a builder, so Register itself makes no scene objects. Roots puts
 * together a fresh set of top-level objects at each call, and Music supplies the one that carries
 * the music manager with its two players.
 */
using Vorhaven.Content.Effects;
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Battle;

/// <summary>The battle scene, and the level scenes of which it adds one: each area in each of its lights.</summary>
public sealed class BattleScene : IContentPack
{
    public void Register()
    {
        SceneServices.RegisterScene(SceneServices.BattleScene, Roots);

        foreach (string area in Landscapes.Areas)
        {
            // Scene names count periods from 1 while Build counts from 0: an area's third light is
            // registered as its name plus 3 and built with period 2. Both loop variables are new
            // in each pass, so each builder keeps its own pair.
            foreach (int period in Enumerable.Range(0, Landscapes.Periods))
                Engine.Scenes.Register($"{area}{period + 1}", () => Landscapes.Build(area, period));
        }
    }

    /// <summary>All of a battle scene but its services.</summary>
    public static SceneObject[] Roots() =>
    [
        new SceneObject("GameState").With(new MyGameState()),
        new SceneObject("ItemManager").With(new ItemManager()),
        new SceneObject(MyBattleModeBase.PlayerStartName),
        Music(),
        new SceneObject("DynamicTextManager").With(BattleMarks.DamageNumbers()),
        new SceneObject("BattleMode").With(new AC_Clock(), new BattleMode()),
    ];

    private static SceneObject Music()
    {
        var manager = new BP_BGMManager
        {
            BGM = SoundLibrary.Clip("Music_Battle"),
            BossBGM = SoundLibrary.Clip("Music_Boss"),
            VictoryBGM = SoundLibrary.Clip("Music_Victory"),
            BGMAudio = Deck(),
            BGMAudio2 = Deck(),
        };
        // The manager's fields and the child objects must share the same two players, or the
        // manager would steer players that are not in the scene. Both start at volume 0 and stay
        // silent until something raises it.
        return new SceneObject("BP_BGMManager").With(manager)
            .With(new SceneObject("BGMAudio").With(manager.BGMAudio), new SceneObject("BGMAudio2").With(manager.BGMAudio2));

        static AudioSource Deck() =>
            new() { Loop = true, Volume = 0, Group = Assets.Require<VHGameData>(GameDataContent.Path).MusicClass };
    }
}
