/*
 * Launches a ring of items under root each time that Spawn is called, which is what GA_EAttack1
 * does. The items then fly and release themselves.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Throws boomerangs that spiral out and back. Its items exist only while they fly.</summary>
public class BP_ElectromagneticBoomerang : BP_BitHasItems
{
    public AudioClip? Arrow_Flying_Past_2_Cue;

    public override void Initialize()
    {
        base.Initialize();
        AutoOpenFire.Radius = 20;
        CategoryTag.Tags.Add("ElectromagneticBoomerang");
    }

    public override void Tick(float DeltaSeconds)
    {
        base.Tick(DeltaSeconds);
        // Undoes the turn that the bit inherits from the hero, so that flying boomerangs do not
        // swing round with him. It comes after the base tick to have the last word.
        SceneObject.Rotation = Quaternion.Identity;
    }

    public void Spawn()
    {
        float count = Stat(AttributeSet.Amount);
        // Below one there is no launch, so neither the sound nor OnLaunched follows.
        if (count < 1)
            return;
        for (int i = 0; i < count; i++)
            CreateItem(Vector3.Zero, Rotations.FromYaw(360 / count * i), Stat(AttributeSet.Area), root);
        SoundManager.PlaySound(Arrow_Flying_Past_2_Cue, GetActorLocation(), volume: 0.75f, pitch: 0.8f);
        OnLaunched?.Invoke();
    }
}
