using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Shows one tongue of flame for each shot of its fan, as long as the shots reach.</summary>
public class BP_MainWeaponBlastBurner : BP_MainWeaponBase
{
    // A flame lives for a fifth of a second.
    private const float SpeedPerReach = 5;

    public required ChangeStyle Trace, Trace1, Trace2, Trace3, Trace4, Trace5, Trace6;

    private ChangeStyle[] Streams => field ??= [Trace, Trace1, Trace2, Trace3, Trace4, Trace5, Trace6];

    public override void Initialize()
    {
        base.Initialize();
        foreach (var stream in Streams)
        {
            stream.SceneObject.SetActive(stream == Trace);
            stream.OnSetLodAction = UpdateReach;
        }
        UpdateReach();
        Watch(AttributeSet.Area, _ => UpdateReach());
        Watch(AttributeSet.Amount, ShowStreams);
    }

    private void UpdateReach()
    {
        var velocity = Vector3.UnitY * (AttributeSet.GetValue(AttributeSet.Area) * SpeedPerReach / 100);
        foreach (var stream in Streams)
            stream.SetVelocity(0, velocity);
    }

    private void ShowStreams(float amount)
    {
        for (int i = 0; i < Math.Min((int)amount, Streams.Length); i++)
            Streams[i].SceneObject.SetActive(true);
    }
}
