using Vorhaven.Game.UI;

namespace Vorhaven.Game.Framework;

/// <summary>Sends statistics events.</summary>
public static class UBPFL_DataEvent
{
    // Shared by all one-tag events, which are sent on every hit: listeners must not keep it.
    private static readonly List<string> TargetTags = [""];

    public static void SendDataEvent(TDataEvent.TEventMessage Channel, float TargetValue, List<string>? TargetTags)
    {
        Channel.TargetValue.SetValue(TargetValue);
        Channel.TargetTags.SetValue(TargetTags);
        Channel.DoEvent();
    }

    public static void SendDataEventOneTag(TDataEvent.TEventMessage Channel, float TargetValue, string TargetTag = "")
    {
        TargetTags[0] = TargetTag;
        SendDataEvent(Channel, TargetValue, TargetTags);
    }

    public static void SendDataEventInt(TDataEvent.TEventMessage Channel, int TargetValue, string TargetTag = "") =>
        SendDataEventOneTag(Channel, TargetValue, TargetTag);
}
