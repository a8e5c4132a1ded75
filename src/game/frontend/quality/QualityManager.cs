using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Frontend;

public enum QualityLOD { None = -1, LOD0, LOD1, LOD2 }

/// <summary>Turns quality levels, from 0 (the best) to 2 (the cheapest), into changes of the picture.</summary>
public class QualityManager : Singleton<QualityManager>
{
    public const int CheapestLevel = 2;

    public QualityLOD qualityLOD;

    /// <summary>Raised by every <see cref="SetQulityLOD"/>, also when the level stays the same.</summary>
    public event Action? OnQualityLODChanged;

    public void SetQulityLOD(int level)
    {
        qualityLOD = (QualityLOD)level;
        RenderQuality.LampReduction = RenderQuality.DetailReduction = level;
        RenderQuality.FewerSpecks = level == CheapestLevel;
        OnQualityLODChanged?.Invoke();
    }

    public void SetTexture(int Value) => RenderQuality.TextureReduction = Value;

    public void SetShadow(int Value)
    {
        if (Value is < 0 or > CheapestLevel)
            return;

        RenderQuality.Shadows = Value switch { 0 => ShadowQuality.Medium, 1 => ShadowQuality.Low, _ => ShadowQuality.Off };
        Camera.Main?.Shadows = Value != CheapestLevel;
    }

    public void SetAntiAliasing(int Value)
    {
        if (Value is < 0 or > CheapestLevel)
            return;

        Camera.Main?.AntiAliasing = Value switch { 0 => AntiAliasing.High, 1 => AntiAliasing.Low, _ => AntiAliasing.None };
        VolumeSet.Instacne?.UpdatePostVolume();
    }

    /// <summary>Hands the renderer's pass of that name, if it has one, to <paramref name="onFunc"/>; true if that changed it.</summary>
    public bool GetRendererFeatureProperty(string feature, Func<PostEffect, bool> onFunc)
    {
        var passes = PostEffects.Current;
        var pass = feature switch
        {
            nameof(passes.Bloom) => passes.Bloom,
            nameof(passes.Vignette) => passes.Vignette,
            nameof(passes.ChromaticAberration) => passes.ChromaticAberration,
            nameof(passes.Distortion) => passes.Distortion,
            _ => null,
        };
        return pass is not null && onFunc(pass);
    }
}
