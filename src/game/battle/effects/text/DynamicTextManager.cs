using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>Creates floating texts in the scene's default style.</summary>
public sealed class DynamicTextManager : Component
{
    public const string TemplateName = "DamageText";

    public DynamicTextData? _defaultData;
    public Template? _canvasPrefab;

    /// <summary>Left empty, whichever camera is drawn.</summary>
    public Camera? _mainCamera;

    static DynamicTextManager() => ProcessState.OnReset(() => (defaultData, canvasPrefab, mainCamera) = (null, null, null));

    public static DynamicTextData? defaultData { get; private set; }

    public static Template? canvasPrefab { get; private set; }

    public static SceneObject? mainCamera { get => field.OrNone() ?? Camera.Main?.SceneObject; private set; }

    public static void CreateText(Vector3 position, string text)
    {
        if (defaultData is not null && TPool<ItemBase>.Spawn(TemplateName, position, Quaternion.Identity) is DynamicText item)
            item.Initialise(text, defaultData);
    }

    protected override void OnCreate() => (defaultData, canvasPrefab, mainCamera) = (_defaultData, _canvasPrefab, _mainCamera?.SceneObject);
}

/// <summary>Keeps its object facing the same way as the camera.</summary>
public sealed class Billboard : Component
{
    // What the last turn was worked out from, and the turn it gave. The camera seldom turns: while neither it nor anything
    // else has turned the object since, the object still faces the right way.
    private Vector3 faced;
    private Quaternion turnedTo, parentTurn;
    private bool turned;

    protected override void OnLateFrame()
    {
        if (DynamicTextManager.mainCamera is not { } camera)
            return;
        var forward = camera.Forward;
        var parent = SceneObject.Parent?.Rotation ?? Quaternion.Identity;
        if (turned && forward == faced && parent == parentTurn && SceneObject.LocalRotation == turnedTo)
            return;
        SceneObject.Forward = forward;
        (faced, parentTurn, turnedTo, turned) = (forward, parent, SceneObject.LocalRotation, true);
    }
}
