using SkiaSharp;
using Vorhaven.Content;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using static Vorhaven.Playtest.UserInput;

namespace Vorhaven.Playtest;

/// <summary>
/// The README's pictures, from the real game in a window: the title, the hangar and the world map of a late career, a
/// level-up and a battle that the bot fights, at a fixed seed and view. Each frame is drawn at the best quality and then
/// again at the cheapest, into a folder "cheapest" beside, so that the two compare side by side; the game goes on at the best.
/// By default they go where the README shows them, from the repository's folder: docs/pictures.
/// </summary>
public sealed class PicturesCommand : ICommand
{
    private const int JpegQuality = 82, BestLevel = 0;
    private const float SettleSeconds = 1.5f, TitleSeconds = 3;

    // A career far enough on to show a full hangar and a map with most of it won, and a battle with a crowd and effects.
    private const string HomeArea = "Lava", BattleArea = "Desert";
    private const int HomeLevel = 7, HomeRank = 54, BattleLevel = 6;
    private const int BattleSecond = 150, Money = 9_480, Crystals = 1_260;

    public string Name => "pictures";

    public string Usage => "[--out DIR] [--seed N]";

    public void Run(Options options, Result result)
    {
        string best = Directory.CreateDirectory(options.Text("out") ?? Path.Combine("docs", "pictures")).FullName;
        string cheapest = Directory.CreateDirectory(Path.Combine(best, "cheapest")).FullName;
        Replay.Fix(options, result);
        using var window = new GameWindow(Replay.Width, Replay.Height);
        var sizes = new Result();
        result["pictures"] = sizes;

        // The drawing reads the scene and changes nothing, so both pictures show the very same moment.
        void Shoot(string name)
        {
            foreach (var (level, folder) in (ReadOnlySpan<(int, string)>)[(BestLevel, best), (QualityManager.CheapestLevel, cheapest)])
            {
                SetQuality(level);
                using var frame = window.Capture();
                using var data = frame.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
                File.WriteAllBytes(Path.Combine(folder, name + ".jpg"), data.ToArray());
                sizes[Path.GetRelativePath(best, Path.Combine(folder, name))] = data.Size;
            }
            SetQuality(BestLevel);
        }

        Title(Shoot);
        Home(Shoot);
        Battle(Shoot);
    }

    private static void Title(Action<string> shoot)
    {
        GameStart.Begin();
        Pause(0.1f);
        I18N.instance.setLanguage(LanguageCode.EN);
        while (Scenes.Current == SceneChain.Logo)
        {
            Pause(1);
            Press(Key.Space);
        }
        // Once the game has read its settings, and stored for every scene after, as a player sets it.
        Pause(SettleSeconds);
        SetQuality(BestLevel);
        UVHGameSetting.Instance.Save();
        Pause(TitleSeconds);
        shoot("title");
    }

    private static void Home(Action<string> shoot)
    {
        // The career is stored before the title's menu opens, which then offers to continue it.
        Career.ReadyFor(HomeArea, HomeLevel, HomeRank);
        Tour.SetFunds(0);
        UVHInventory.Instance.AddPrice(new FPrice(Money, Crystals));
        UCommonSaveSystem.Instance.Save(false);
        Click("Start");
        PauseUntil(() => UIManager.Top is WBP_LanguagePanel { IsRunning: true });
        Pause(SettleSeconds);
        Click("Confirm");
        Pause(SettleSeconds);
        Click("Continue");
        PauseUntil(() => UIManager.Top is WBP_HomeUI { IsRunning: true });
        Pause(SettleSeconds);
        shoot("hangar");
        Click("MapTab");
        Pause(SettleSeconds);
        shoot("map");
    }

    private static void Battle(Action<string> shoot)
    {
        Battlefield.Prepare(BattleArea, BattleLevel);
        var field = Battlefield.Enter();
        var bot = new Bot(field);
        bool cardsShown = false;
        bot.Answering += screen =>
        {
            if (screen is not WBP_UpgradePanel || cardsShown)
                return;
            shoot("cards");
            cardsShown = true;
        };
        // The battle's picture shows the field itself, so a panel that is open then is answered first.
        while (!bot.HasLeft && (MyGameState.time < BattleSecond || UIManager.Top is not WBP_MainHUD))
            bot.Step();
        if (bot.HasLeft || !cardsShown)
            throw new InvalidOperationException($"The battle ended before {BattleSecond} s or without a level-up, which its pictures show.");
        shoot("battle");
    }

    // As the settings' graphics page sets it: the preset, which sets each kind, and the resolution that the picture is drawn at.
    private static void SetQuality(int level)
    {
        UVHGameSetting.Instance.SetGraphicsQuality(UVHGameSetting.PresetQuality, level);
        UVHGameSetting.Instance.SetResolution(level);
    }
}
