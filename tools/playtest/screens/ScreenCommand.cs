/*
 * Photographs a screen, a scene or both, and reports which labels were cut off. Run opens the
 * window, lets Open bring up what the options ask for, then alternates between performing a step,
 * letting frames pass and saving a picture. Steps act through the device feed or straight on the
 * data tree, and ScreenPreview.Step moves the game on so that their effect can be seen. Open has
 * its own order: services or the stage first, then funds, scene and language, and the screen last.
 */
using Vorhaven.Content.Scenes;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>Opens one screen in a window and takes its picture, and one more after each step of a short script.</summary>
public sealed class ScreenCommand : ICommand
{
    /// <summary>
    /// ScreenPreview steps at 30 frames a second, so 24 frames give animations 0.8 seconds of game
    /// time before each picture.
    /// </summary>
    private const int SettleFrames = 24;

    public string Name => "screen";

    public string Usage =>
        "--shots DIR [--open PATH] [--scene NAME] [--rank N] [--funds N] [--data sample] [--lang CODE] [--width N] [--height N] " +
        "[--do 'click OBJECT;hover OBJECT;key Escape;pad B;set MainHUD.Gold 5;lang CN;wait FRAMES']";

    public void Run(Options options, Result result)
    {
        string folder = Directory.CreateDirectory(options.Required("shots")).FullName;
        // Without a height the window is 16:9, rounded down: a width of 1280 gives 720, and 1366
        // gives 768.
        int width = options.Number("width", 1280);
        using var window = new GameWindow(width, options.Number("height", width * 9 / 16));
        string name = Open(options);

        // A label that is cut off in several pictures is listed once, and the sorting keeps the
        // order the same from run to run.
        var clipped = new SortedSet<string>();
        string[] steps = (options.Text("do") ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // The bound is inclusive because shot 0 shows the screen before any step. With two steps
        // on a screen Logo the files are Logo.png, Logo-1.png and Logo-2.png.
        for (int shot = 0; shot <= steps.Length; shot++)
        {
            if (shot > 0)
                Perform(steps[shot - 1]);
            ScreenPreview.Step(SettleFrames);
            window.Screenshot(Path.Combine(folder, shot == 0 ? $"{name}.png" : $"{name}-{shot}.png"));
            clipped.UnionWith(SceneObject.AllInWorld<Label>().Where(IsCutOff).Select(label => label.Text));
        }

        result["shots"] = steps.Length + 1;
        result["clipped"] = clipped;
    }

    /// <summary>
    /// Text inside a ScrollingText is exempt, since it is expected to run past its frame.
    /// </summary>
    private static bool IsCutOff(Label label) => label.IsClipped && label.SceneObject.GetInParent<ScrollingText>() == null;

    private static string Open(Options options)
    {
        string? scene = options.Text("scene");
        // The path is null only when a scene is given alone. With neither option, "open" is the
        // one asked for.
        string? path = scene != null && options.Text("open") == null ? null : FindScreen(options.Required("open"));
        bool samples = options.Text("data") == "sample";
        var stage = path == null || samples ? null : ScreenPreview.StageOf(path);
        // A stage prepares the game itself, so the rank option counts only in the other branch.
        // When a scene is named together with a screen, the stage is not entered but still goes to
        // OpenLive.
        if (scene == null && stage != null)
        {
            stage.Enter();
        }
        else
        {
            SceneServices.Build().Spawn();
            Career.AtRank(options.Number("rank", 0));
        }
        // As many coins and crystals each, through the wallet, so that every screen that shows it shows them.
        if (options.Number("funds", 0) is > 0 and var funds)
        {
            UVHInventory.Instance.Add(UVHInventory.Money, funds);
            UVHInventory.Instance.Add(UVHInventory.CrystalG, funds);
        }

        if (scene != null)
            Engine.Scenes.Load(scene);
        // A loaded scene gets the full settling time; otherwise one frame is enough before the
        // language is set and the screen opened.
        ScreenPreview.Step(scene == null ? 1 : SettleFrames);
        if (options.Text("lang") is { } language)
            I18N.instance.setLanguage(language);
        if (path == null)
            return scene!;

        _ = samples ? ScreenPreview.OpenWithSamples(path) : ScreenPreview.OpenLive(path, stage);
        return Path.GetFileName(path);
    }

    /// <summary>
    /// The slash makes the ending match whole names: "Logo" finds a path ending in "/Logo" but not
    /// one ending in "/BigLogo". If several paths match, the first is taken.
    /// </summary>
    private static string FindScreen(string ending) =>
        Assets.Paths<Template>().FirstOrDefault(path => path.StartsWith(UIManager.Folder) && path.EndsWith("/" + ending))
        ?? throw new UsageException($"No screen's path ends in \"{ending}\".");

    private static void Perform(string step)
    {
        // Splitting into at most three parts keeps spaces in the value of "set". For "click" and
        // "hover" the words are joined again, so an object's text may hold spaces. A step with too
        // many or too few words falls through to the default.
        switch (step.Split(' ', 3))
        {
            case [("click" or "hover") and var verb, .. var words]:
                DeviceFeed.Pointer = FindWidget(string.Join(' ', words)).Rect().ScreenBounds.Center;
                if (verb == "click")
                    DeviceFeed.Tap(MouseButton.Left);
                break;
            case ["key", var key]:
                DeviceFeed.Tap(Enum.Parse<Key>(key));
                break;
            case ["pad", var button]:
                DeviceFeed.Tap(Enum.Parse<PadButton>(button));
                break;
            case ["set", var path, var value]:
                Set(path, value);
                break;
            case ["lang", var code]:
                I18N.instance.setLanguage(code);
                break;
            case ["wait", var frames]:
                // These frames come on top of the settling ones: "wait 30" puts 54 frames before
                // its picture.
                ScreenPreview.Step(int.Parse(frames));
                break;
            default:
                throw new UsageException($"\"{step}\" is no step.");
        }
    }

    /// <summary>An object that takes input, by its name, by the text that it shows, or by the node that its click writes.</summary>
    private static SceneObject FindWidget(string name) =>
        SceneObject.AllInWorld<LayoutRect>().Select(rect => rect.SceneObject).FirstOrDefault(widget =>
            (widget.Name == name || widget.Get<Label>()?.Text == name || widget.Get<EventBinding>()?.Path == name)
            && CanvasGroup.Allows(widget))
        ?? throw new UsageException($"Nothing on screen is called \"{name}\".");

    /// <summary>A number in the path picks an element of a list; a list itself takes its length.</summary>
    private static void Set(string path, string value)
    {
        // The walk starts at the root of the tree, so "MainHUD.Gold" asks it for MainHUD and that
        // for Gold. Below a list the name must be a number, or int.Parse throws.
        var node = path.Split('.').Aggregate<string, TObject?>(
            Data.data, (parent, name) => parent is TArray list ? list.Get(int.Parse(name)) : parent?.Get(name));
        if (node == null)
            throw new UsageException($"There is no node \"{path}\".");

        // The list check comes first because a number sets a list's length but any other node's
        // value. "true" and "false" become flags except on a TString, which keeps the word.
        if (node is TArray array)
            array.Count = int.Parse(value);
        else if (int.TryParse(value, out int whole))
            node.Value = whole;
        else
            node.Value = node is not TString && bool.TryParse(value, out bool flag) ? flag : value;
    }
}
