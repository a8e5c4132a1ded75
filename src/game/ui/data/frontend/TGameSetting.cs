namespace Vorhaven.Game.UI;

/// <summary>The settings screen.</summary>
public sealed class TGameSetting : TTable
{
    public readonly TGraph Graph = new();
    public readonly TDisplay Display = new();
    public readonly TGame Game = new();
    public readonly TAudio Audio = new();
    public readonly TAny OnClose = new(), OnApply = new(), OnReturn = new(), OnReturnJoy = new(), OnReset = new();
    public readonly TNumber TabIdx = new();
    public readonly TBool ApplyBtnVis = new();
    public readonly TString DescTxt = new();

    public sealed class TGraph : TTable
    {
        public readonly TBool UseLumen = new(), ShowFPS = new();
        public readonly TNumber Quality = new(), QualityTexture = new(), QualityShadow = new(), QualityEffect = new();
        public readonly TNumber QualityAntiAliasing = new();
    }

    public sealed class TDisplay : TTable
    {
        public readonly TNumber resolution = new(), resolution2 = new(), BloodMode = new(), FrameRate = new();
        public readonly TBool ShowFPS = new(), ScreenShake = new(), ScreenBlur = new();
    }

    public sealed class TGame : TTable
    {
        public readonly TNumber Lang = new();
        public readonly TBool PowerUpTip = new(), ShowLandingPodLocation = new(), CameraBox = new();
    }

    public sealed class TAudio : TTable
    {
        public readonly TNumber Main = new(), Music = new(), Sound = new();
    }
}
