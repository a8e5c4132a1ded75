using Vorhaven.Engine;
using Vorhaven.Game.Characters;

namespace Vorhaven.Game.Abilities;

/// <summary>An ability that only the hero is given.</summary>
public abstract class HeroAbility : VHGameplayAbility
{
    protected BP_HeroBase Hero => (BP_HeroBase)GetActor();

    /// <summary>Brings the camera close to the hero until the focus camera is told to resume.</summary>
    protected BP_FocusCamera FocusCamera()
    {
        var template = Assets.Require<Template>("Prefabs/Character/BP_FocusCamera");
        var camera = template.Instantiate(Hero.GetActorLocation(), Quaternion.Identity).Require<BP_FocusCamera>();
        camera.Focus();
        return camera;
    }
}
