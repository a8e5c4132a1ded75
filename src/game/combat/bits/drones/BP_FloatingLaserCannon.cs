/*
 * Turns the bit, and with it the ring of items parented to its root, by the Speed attribute.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Combat;

/// <summary>A turning ring of laser drones. It turns faster while it is overloaded.</summary>
public class BP_FloatingLaserCannon : BP_BitHasItems
{
    private const float OverloadedSpeed = 1.5f;

    /// <summary>
    /// The turn is accumulated here and written as a world rotation, so a parent's turning does not
    /// add to it.
    /// </summary>
    private Quaternion lastRotate = Quaternion.Identity;

    public float SpeedBonus =>
        abilitySystemComponent.TagSystem.HasTag(VHGameplayTags.Instance.State_Weapon_Overloading) ? OverloadedSpeed : 1;

    public override void Initialize()
    {
        base.Initialize();
        AutoOpenFire.Radius = 30;
        CategoryTag.Tags.Add("FloatingLaserCannon");
    }

    public override void CreateItems(int Amount) => CreateRing(Amount);

    public override void Tick(float DeltaSeconds)
    {
        base.Tick(DeltaSeconds);
        // A Speed of 60 while overloaded turns 60 * 1.5 * 0.02 = 1.8 degrees in a 0.02 second
        // frame. Normalizing stops rounding errors from piling up.
        lastRotate = Quaternion.Normalize(lastRotate * Rotations.FromYaw(Stat(AttributeSet.Speed) * SpeedBonus * DeltaSeconds));
        SceneObject.Rotation = lastRotate;
    }
}
