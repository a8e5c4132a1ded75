/*
 * Measures the frame rate by counting frames against unscaled time and writes it into a label.
 * OnOpen starts the first sample, and OnFrame calls UpdateFPS, which closes a sample once more
 * than updateInterval seconds have passed and starts the next from there. FollowSetting only
 * switches the label's object on or off.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>The frame-rate read-out that the display settings switch on.</summary>
public sealed class WBP_SimpleFPS : UIBase
{
    public const string Path = "Tools/WBP_SimpleFPS";

    public float updateInterval = 1;
    public Label FPS = null!;

    private int fps, previousFrame;
    private int? shown;
    private double lastInterval;

    public static Color GetColor(int frame) => frame switch
    {
        < 25 => new Color(1, 0.1f, 0.1f),
        < 50 => new Color(1, 0.7f, 0),
        _ => new Color(0, 1, 0.2f),
    };

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        FPS.Text = "";
        (lastInterval, previousFrame) = (Time.Unscaled, Time.Frame);
    }

    public void Show() => FPS.SceneObject.SetActive(true);

    public void Hide() => FPS.SceneObject.SetActive(false);

    public void FollowSetting()
    {
        if (UVHGameSetting.Instance.SaveSetting.bShowFPS)
            Show();
        else
            Hide();
    }

    protected override void OnFrame() => UpdateFPS();

    private void UpdateFPS()
    {
        // Dividing by the time that really passed keeps a late sample right: 30 frames over 1.2
        // seconds give 25, the lowest rate that GetColor does not paint red.
        if (Time.Unscaled > lastInterval + updateInterval)
        {
            // Sums of 32-bit frame times run a hair long, which would read a steady 60 as 59.
            fps = (int)((Time.Frame - previousFrame) / (Time.Unscaled - lastInterval) + 1e-3);
            (lastInterval, previousFrame) = (Time.Unscaled, Time.Frame);
        }

        // Null until the first pass, so the initial 0 is written too.
        if (shown == fps)
            return;

        shown = fps;
        FPS.Text = $"{fps}FPS";
        FPS.Color = GetColor(fps);
    }
}
