using Vorhaven.Engine;
using Vorhaven.Engine.Animation;

namespace Vorhaven.Game.Characters;

/// <summary>Keeps a skin's left hand on the weapon that its right hand holds.</summary>
public class IKWeapon : Component
{
    public SceneObject? handL, gun_bone;

    private SceneObject? target, applied;
    private TwoBoneIk? ik;

    // The first grip waits until the skin has been posed once.
    private int delay = 2;

    public SceneObject? weapon_hand_l { set => target = value; }

    public void HoldWeapon(bool hold) => ik?.Enabled = hold;

    protected override void OnFrame()
    {
        if (target == applied || --delay > 0)
            return;
        ik ??= handL?.Add<TwoBoneIk>();
        ik?.Target = target;
        applied = target;
    }
}
