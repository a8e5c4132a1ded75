/*
 * The controller type that BP_HeroBase.GetController looks up; its two control calls change no
 * state.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class BP_VHPlayerController : APlayerController
{
    public void StopCtrl() { }

    public void ResumeCtrl() { }
}
