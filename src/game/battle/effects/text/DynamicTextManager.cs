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
    protected override void OnLateFrame()
    {
        if (DynamicTextManager.mainCamera is { } camera)
            SceneObject.Forward = camera.Forward;
    }
}
