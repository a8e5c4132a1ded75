/*
 * A BitStrike with a public duration, which Init neither reads nor changes.
 */
namespace Vorhaven.Game.Combat;

public class BP_IceSpikesActor : BitStrike
{
    public float Duration;

    public void Init() { }
}
