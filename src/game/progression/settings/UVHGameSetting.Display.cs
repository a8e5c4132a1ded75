using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Frontend;

namespace Vorhaven.Game.Progression;

public partial class UVHGameSetting
{
    // The kinds of graphics quality. 4 and 6 are counted by the preset but change nothing.
    public const int PresetQuality = 0;
    public const int TextureQuality = 1;
    public const int ShadowQuality = 2;
    public const int EffectQuality = 3;
    public const int AntiAliasingQuality = 5;

    /// <summary>The preset level at which each kind keeps its own.</summary>
    public const int CustomPreset = 3;

    private const int LastQualityKind = 6;

    /// <summary>Full screen is never given more lines than this: a larger display is driven at a lower mode.</summary>
    private const int MaxShortSide = 1080;

    private static readonly float[] RenderScales = [1, 0.6f, 0.4f];

    /// <summary>The largest display seen so far.</summary>
    private int maxWidth, maxHeight;

    public void ResetDisplaySetting()
    {
        SetResolution(1);
        SetBloodMode(0);
        SetScreenShake(true);
        SetScreenBlur(true);
        ShowFPS(false);
        SetFrameRate(1);
    }

    public void ResetScreenSetting()
    {
        SetGraphicsQuality(PresetQuality, CustomPreset);
        SetEachQuality(texture: 0, shadow: 2, effect: 0, antiAliasing: 2);
    }

    /// <summary>A new scene has a new camera and new lights, which need their levels again.</summary>
    public void OnLoadScene()
    {
        if (!loaded)
            return;

        QualityManager.Instance.SetAntiAliasing(SaveSetting.AntiAliasingQuality);
        QualityManager.Instance.SetShadow(SaveSetting.ShadowQuality);
    }

    public void ShowFPS(bool NewValue) => Change(ref SaveSetting.bShowFPS, NewValue);

    public bool GetScreenShake() => SaveSetting.bScreenShake;

    public void SetScreenShake(bool Value) => Change(ref SaveSetting.bScreenShake, Value);

    public bool GetScreenBlur() => SaveSetting.bScreenBlur;

    public void SetScreenBlur(bool Value) => Change(ref SaveSetting.bScreenBlur, Value);

    public int GetBloodMode() => SaveSetting.bBloodMode;

    public void SetBloodMode(int Mode) => Change(ref SaveSetting.bBloodMode, Mode);

    /// <summary>
    /// Goes full screen, at the size of the largest display seen with its short side at most 1080, and scales the picture
    /// of the world; the text keeps its size. The desktop starts in a window, so the display's size is the screen's.
    /// </summary>
    public void SetResolution(int idx)
    {
        maxWidth = Math.Max(maxWidth, Screen.Monitor.Width);
        maxHeight = Math.Max(maxHeight, Screen.Monitor.Height);
        int shortSide = Math.Min(maxWidth, maxHeight), longSide = Math.Max(maxWidth, maxHeight);
        if (shortSide > MaxShortSide)
            (longSide, shortSide) = (longSide * MaxShortSide / shortSide, MaxShortSide);
        Screen.SetResolution(longSide, shortSide);

        if (idx >= 0 && idx < RenderScales.Length)
            RenderQuality.RenderScale = RenderScales[idx];
        Change(ref SaveSetting.iResolution, idx);
    }

    public void SetFrameRate(int rate)
    {
        Application.TargetFrameRate = rate switch { 0 => 60, 1 => 30, _ => 24 };
        Change(ref SaveSetting.iFrameRate, rate);
    }

    public int GetGraphicsQuality(int Type) => Type switch
    {
        PresetQuality => SaveSetting.GlobalQuality,
        TextureQuality => SaveSetting.TextureQuality,
        ShadowQuality => SaveSetting.ShadowQuality,
        EffectQuality => SaveSetting.EffectQuality,
        AntiAliasingQuality => SaveSetting.AntiAliasingQuality,
        _ => 0,
    };

    public void SetGraphicsQuality(int Type, int Value)
    {
        switch (Type)
        {
            case PresetQuality:
                SaveSetting.GlobalQuality = Value;
                for (int kind = TextureQuality; kind <= LastQualityKind && Value < CustomPreset; kind++)
                    SetGraphicsQuality(kind, Value);
                break;
            case TextureQuality:
                SaveSetting.TextureQuality = Value;
                QualityManager.Instance.SetTexture(Value);
                break;
            case ShadowQuality:
                SaveSetting.ShadowQuality = Value;
                QualityManager.Instance.SetShadow(Value);
                break;
            case EffectQuality:
                SaveSetting.EffectQuality = Value;
                QualityManager.Instance.SetQulityLOD(Value);
                break;
            case AntiAliasingQuality:
                SaveSetting.AntiAliasingQuality = Value;
                QualityManager.Instance.SetAntiAliasing(Value);
                break;
        }

        ChangeSetting();
    }

    /// <summary>The window is sized by dragging it, so no fixed resolutions are offered.</summary>
    public IReadOnlyList<(int Width, int Height)> GetResolutionList() => [];

    /// <inheritdoc cref="GetResolutionList"/>
    public void InitResolutions()
    {
    }

    public bool EnableFSRSetting() => false;

    private void ApplyGraphics()
    {
        var stored = SaveSetting;
        ShowFPS(stored.bShowFPS);
        SetResolution(stored.iResolution);
        SetFrameRate(stored.iFrameRate);
        SetEachQuality(stored.TextureQuality, stored.ShadowQuality, stored.EffectQuality, stored.AntiAliasingQuality);
    }

    private void SetEachQuality(int texture, int shadow, int effect, int antiAliasing)
    {
        SetGraphicsQuality(TextureQuality, texture);
        SetGraphicsQuality(ShadowQuality, shadow);
        SetGraphicsQuality(EffectQuality, effect);
        SetGraphicsQuality(AntiAliasingQuality, antiAliasing);
    }
}
