using Vorhaven.Engine;

namespace Vorhaven.Game.DevTools;

/// <summary>Makes the log console, the frame graph and the inspector, once for the whole run.</summary>
public class DebugPanel : Component
{
    public required Template ConsoleTemplate, GraphTemplate, InspectorTemplate;

    private SceneObject graph = null!, inspector = null!;

    static DebugPanel() => ProcessState.OnReset(() => Instacne = null);

    public static DebugPanel? Instacne { get => field.OrNone(); private set; }

    public void ShowGraph() => graph.SetActive(!graph.ActiveSelf);

    public void ShowInspector() => inspector.SetActive(!inspector.ActiveSelf);

    /// <summary>Does nothing: the console has a button of its own.</summary>
    public void ShowConsole() { }

    protected override void OnCreate()
    {
        if (Instacne is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Make(ConsoleTemplate);
        graph = Make(GraphTemplate);
        inspector = Make(InspectorTemplate);
        inspector.SetActive(false);
        Instacne = this;
        SceneObject.KeepAcrossScenes();
    }

    private static SceneObject Make(Template template)
    {
        var tool = template.Instantiate();
        tool.KeepAcrossScenes();
        return tool;
    }
}
