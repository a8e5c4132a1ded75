using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.UI;

/// <summary>Opens screens into its children, the layers, and keeps them on a stack on which only the top one takes input.</summary>
public sealed class UIManager : Component
{
    public const string Folder = "Prefabs/UI/";
    public const string OtherLayer = "Other", MainLayer = "Main", TopLayer = "Top";

    /// <summary>Further canvases whose children are layers too.</summary>
    public List<SceneObject> otherCanvas = [];

    private readonly OrderedDictionary<string, SceneObject> _dicLayer = [];
    private readonly List<UIBase?> _uiList = [];
    private List<Action> _blockList = [];

    static UIManager() => ProcessState.OnReset(() => Instance = null);

    public static UIManager? Instance { get; private set; }

    /// <summary>The screen that takes input, if there is one.</summary>
    public static UIBase? Top => Instance?._uiList is [.., var top] && top.Exists() ? top : null;

    public bool bOpenBlock { get; private set; }

    public static Template? LoadUI(string path) => Assets.Load<Template>(Folder + path);

    /// <summary>Opens a screen and pushes it. While the open block is held, the request waits.</summary>
    public static void OpenUI(
        string path, string? layer = null, Action<SceneObject>? onLoad = null, Action<SceneObject>? onOpen = null,
        Action? onCLose = null) =>
        WhenUnblocked(() => OpenUIForce(path, layer, onLoad, onOpen, onCLose));

    /// <summary>As the plain open, but a screen whose <c>addChildList</c> is off is not pushed and so covers nothing.</summary>
    public static void OpenUI<T>(
        string path, string? layer = null, Action<T>? onLoad = null, Action<T>? onOpen = null, Action? onCLose = null)
        where T : UIBase =>
        WhenUnblocked(() => OpenTyped(path, layer, onLoad, onOpen, onCLose));

    /// <summary>Opens at once, past the open block.</summary>
    public static void OpenUIForce(
        string path, string? layer = null, Action<SceneObject>? onLoad = null, Action<SceneObject>? onOpen = null,
        Action? onCLose = null)
    {
        if (Spawn(path, layer) is not { } instance)
            return;

        onLoad?.Invoke(instance);
        var screen = instance.Get<UIBase>();
        screen?.OnOpen(onCLose);
        onOpen?.Invoke(instance);
        Instance?.AddUIList(screen);
    }

    public static void CloseUI(UIBase? ui) => ui?.Close();

    /// <summary>
    /// Hides the open screens until the action that it returns shows them again: for a screen about to open that fills the
    /// window with a backdrop that the 3D scene shows through, and through which they would show too. They keep their state,
    /// their data and their place on the stack, and a fade that they run meanwhile ends where it would have, unseen.
    /// </summary>
    public static Action HideOpenScreens()
    {
        var hidden = new List<CanvasGroup>();
        foreach (var screen in Instance?._uiList ?? [])
            if (screen.Exists() && screen.Get<CanvasGroup>() is { Hidden: false } group)
            {
                hidden.Add(group);
                group.Hidden = true;
            }
        return () =>
        {
            foreach (var group in hidden)
                group.Hidden = false;
        };
    }

    public static void ReleaseUI(UIBase? ui)
    {
        if (!ui.Exists())
            return;

        RemoveUIList(ui);
        ui.SceneObject.Destroy();
    }

    public static void RemoveUIList(UIBase? ui)
    {
        if (ui.Exists())
            Instance?._RemoveUIList(ui);
    }

    /// <summary>Screens lie directly under their layer, so ask with the bare name: "WBP_PauseMenu".</summary>
    public static bool IsOpen(string path) => Instance != null && Instance._dicLayer.Values.Any(layer => layer.Find(path) != null);

    /// <summary>A flag, not a count. Releasing it opens everything that waited, even if one of those sets it again.</summary>
    public static void OpenBlock(bool bBlock)
    {
        if (Instance is not { } manager)
            return;

        manager.bOpenBlock = bBlock;
        if (bBlock)
            return;

        var waiting = manager._blockList;
        manager._blockList = [];
        foreach (var open in waiting)
            open();
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var layer in otherCanvas.Prepend(SceneObject).SelectMany(canvas => canvas.Children))
        {
            if (!_dicLayer.TryAdd(layer.Name, layer))
                Log.Error($"There are two screen layers named \"{layer.Name}\".");
        }
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private static void WhenUnblocked(Action open)
    {
        if (Instance is { bOpenBlock: true })
            Instance._blockList.Add(open);
        else
            open();
    }

    private static void OpenTyped<T>(string path, string? layer, Action<T>? onLoad, Action<T>? onOpen, Action? onClose)
        where T : UIBase
    {
        if (Spawn(path, layer) is not { } instance)
            return;

        if (instance.Get<T>() is not { } screen)
        {
            Log.Error($"Screen \"{path}\" is not a {typeof(T).Name}.");
            instance.DestroyNow();
            return;
        }

        onLoad?.Invoke(screen);
        screen.OnOpen(onClose);
        onOpen?.Invoke(screen);
        if (screen.addChildList)
            Instance?.AddUIList(screen);
    }

    private static SceneObject? Spawn(string path, string? layer)
    {
        layer ??= MainLayer;
        if (Instance?._dicLayer.GetValueOrDefault(layer) is not { } parent)
        {
            Log.Error($"There is no layer \"{layer}\" to open the screen \"{path}\" in.");
            return null;
        }

        if (LoadUI(path) is not { } template)
        {
            Log.Error($"There is no screen \"{path}\".");
            return null;
        }

        var instance = template.Instantiate(parent);
        instance.Name = path[(path.LastIndexOf('/') + 1)..];
        return instance;
    }

    private void AddUIList(UIBase? ui)
    {
        // A screen may close itself while it opens.
        if (ui is { IsClosed: true })
            return;

        // Only the top entry is looked at. A dead one is dropped and covers nothing: what lay below it was covered when it came.
        if (_uiList is [.., var top])
        {
            if (top.Exists())
                top.SetCovered(true);
            else
                _uiList.RemoveAt(_uiList.Count - 1);
        }

        _uiList.Add(ui);
    }

    private void _RemoveUIList(UIBase ui)
    {
        if (_uiList.Remove(ui))
            LiveTop()?.SetCovered(false);
    }

    private UIBase? LiveTop()
    {
        while (_uiList is [.., var top] && !top.Exists())
            _uiList.RemoveAt(_uiList.Count - 1);
        return _uiList.LastOrDefault();
    }
}
