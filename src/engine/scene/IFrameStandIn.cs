namespace Vorhaven.Engine;

/// <summary>
/// What a frame's walk calls in place of a component's frame hook, so that a crowd of members whose hook only passes the frame
/// on to one other object costs no visit to each member (see <see cref="Component.StandInFrame"/>).
/// </summary>
public interface IFrameStandIn
{
    /// <summary>Does exactly what the hook that it stands in for would do in this frame. An exception is logged as the hook's.</summary>
    void RunFrame();
}
