/*
 * Puts a screen on display for the playtest tools and moves the game on by fixed time steps.
 * OpenLive goes through the UIManager and lets a stage prepare the screen and follow it up.
 * OpenWithSamples strips the game's scripts from the template, spawns it under the main layer and
 * fills blank nodes in rounds, with frames in between so that new rows and branches can appear.
 * FillWithSamples and SampleFor choose the values by the kind of binding and node.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>Opens screens outside the flow of the game: either for real, or without their scripts and over made-up data.</summary>
public static class ScreenPreview
{
    private const float FrameSeconds = 1f / 30;
    private const int SampleRows = 4;

    /// <summary>How deep lists and conditions nest: each round binds what the one before has brought into view.</summary>
    private const int FillRounds = 4;

    /// <summary>The stage that says what this template needs to be opened for real, if one does.</summary>
    public static TemplateStage? StageOf(string path) => Discovery.All<TemplateStage>()
        .Where(stage => stage is not PlainStage)
        .OrderByDescending(stage => stage.Priority)
        .FirstOrDefault(stage => stage.Accepts(path, Assets.Require<Template>(path).Build()));

    /// <summary>
    /// Returns null if the screen has not opened by the time OpenUIForce returns; Started is then
    /// skipped, as it needs the open instance.
    /// </summary>
    public static SceneObject? OpenLive(string path, TemplateStage? stage)
    {
        SceneObject? screen = null;
        // The manager takes names relative to its folder, so the path must begin with that folder,
        // which is cut off here by length alone.
        UIManager.OpenUIForce(
            path[UIManager.Folder.Length..],
            onLoad: instance => stage?.SetUp(instance),
            onOpen: instance => screen = instance);
        if (screen != null)
            stage?.Started(screen);
        return screen;
    }

    public static SceneObject OpenWithSamples(string path)
    {
        var screen = WithoutScripts(Assets.Require<Template>(path).Build());
        // Rows are built later from the list's own template, so stripping the screen does not
        // reach them. Wrapping the template strips each row as it is built.
        foreach (var list in screen.GetAllInChildren<ArrayBinding>(includeInactive: true))
        {
            if (list.Data is { } row)
                list.Data = new Template(row.Name, () => WithoutScripts(row.Build()));
        }

        // UIManager.Instance must exist by now, so the services have to be spawned before this
        // call.
        screen.Spawn(UIManager.Instance!.SceneObject.Find(UIManager.MainLayer));
        for (int round = 0; round < FillRounds; round++)
        {
            // Inactive objects are included because a sample flag may show them in a later round.
            foreach (var binding in screen.GetAllInChildren<Binding>(includeInactive: true))
                FillWithSamples(binding);
            Step(2);
        }

        return screen;
    }

    public static void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.Step(FrameSeconds);
    }

    /// <summary>
    /// Changes the object it is given and returns that same object.
    /// </summary>
    private static SceneObject WithoutScripts(SceneObject template)
    {
        foreach (var component in template.GetAllInChildren<Component>(includeInactive: true))
        {
            // A script that is itself a button stays, since its look reads its state.
            if (component is Selectable)
                continue;

            string space = component.GetType().Namespace ?? "";
            if (space.StartsWith("Vorhaven.Game.") && space != typeof(UINode).Namespace && space != typeof(InputFocus).Namespace)
            {
                // A script that is itself a control leaves a plain one, which its skin reads.
                if (component is Selectable)
                    component.SceneObject.Add(new Button());
                // Removal is immediate, so the scripts are gone before the object is spawned.
                component.DestroyComponentNow();
            }
        }

        return template;
    }

    /// <summary>
    /// Only blank nodes are filled. A value from an earlier round or from another binding to the
    /// same node therefore stays, and repeated rounds add only what is new. Values and paths run in
    /// parallel, so index i names the same node in both.
    /// </summary>
    private static void FillWithSamples(Binding binding)
    {
        for (int i = 0; i < binding.Values.Count; i++)
        {
            if (binding.Values[i] is TArray { Count: 0 } list)
                list.Count = SampleRows;
            else if (binding.Values[i] is TCommon.TResource { Money.Value: null } amounts)
                (amounts.Money.Value, amounts.CrystalG.Value) = (12500, 340);
            else if (binding is ContextFieldBinding && binding.Values[i] is { RawValue: null } reference and not TTable)
                reference.SetValue(BindingAudit.Inside(reference));
            else if (binding.Values[i] is (TString or TNumber or TBool) and { Value: null } node)
                node.Value = SampleFor(binding, node, binding.paths[i].Path);
        }
    }

    /// <summary>
    /// The first matching line wins: "Desc" has to come before the general text line, or
    /// descriptions would show their path. Null leaves the node blank.
    /// </summary>
    private static object? SampleFor(Binding binding, TObject node, string path) => (binding, node) switch
    {
        (ImageNameBinding, TString) => Assets.Paths<Picture>().ToList() is [_, ..] pictures ? Rng.Pick(pictures) : null,
        (LanguageBindings { ChangeWord: true }, TString) => WBP_ConfirmPanel_Consum.ShortageKey,
        (TextBinding or TextBindings, TString) when path.Contains("Desc") => "A sample description, long enough to wrap onto another line.",
        (TextBinding or TextBindings or LanguageBindings, TString) => path,
        (TextBinding or TextBindings or LanguageBindings, TNumber) => Rng.Range(1, 200),
        (PropertyBinding or SliderBinding, TNumber) => 0.6f,
        (_, TBool) => Rng.Value < 0.5f,
        _ => null,
    };
}
