/*
 * Turns hits and deaths into blood, sparks, sounds, damage numbers and the burning of bodies.
 * GC_Hurt takes a hit and passes crystals on to the HitScene cue; GC_Death and GC_BodyDissolve
 * cover the end of an enemy. One cue object serves all actors, so its budgets count over the whole
 * frame and not per target. A budget is spent by the asking, which makes the order of the
 * conditions matter.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Abilities;

/// <summary>
/// GC_Hurt sends the member as an int, so reordering these changes the numbers sent.
/// </summary>
public enum EVHDamageType
{
    Normal,
    Critical,
    Miss,
}

/// <summary>The splashes of hits and deaths, which the player may switch off.</summary>
internal static class Blood
{
    private const int NoBloodMode = 2;
    private const float Height = 0.9f;

    public static bool IsShown => UVHGameSetting.Instance.GetBloodMode() != NoBloodMode;

    /// <summary>
    /// Leaves the IsShown test to the caller. The height of the point is replaced: a hit at (4,
    /// 2.3, 7) splashes at (4, 0.9, 7).
    /// </summary>
    public static void Splash(AActor? actor, Vector3 at, Quaternion rotation, float scale) =>
        VfxPool.Spawn(BPFL_Actor.BloodFX(actor), at.WithY(Height), rotation, scale);
}

/// <summary>A hit on a body: blood, a thud and, with the right chip, the damage number. A crystal sparks instead.</summary>
public sealed class GC_Hurt : GameplayCue
{
    public EVHDamageType DamageType;
    public float BloodScale = 3;
    public AudioClip? Hit_Cue;
    public TagSO? DamageMeasurement;

    /// <summary>
    /// These must not become readonly: TrySpend would then count on a copy of the struct and the
    /// limits would never be reached.
    /// </summary>
    private FrameBudget splashes = new(12), sounds = new(2), numbers = new(16);

    public override void OnExecute(AActor? actor, FGameplayCueParameters Parameters)
    {
        // A crystal spends no splash here but still goes on to the sound and number below. A zero
        // Normal has no direction to turn the blood to, so it is ruled out before the budget is
        // touched.
        if (actor is ActorHasHealth && UBPFL_GAS.HasTag(actor, "State.Crystal"))
            GameplayCueManager.ExecuteGameplayCueOnActor(actor, VHGameplayTags.Instance.GameplayCue_HitScene, Parameters);
        else if (Parameters.Normal != Vector3.Zero && splashes.TrySpend() && Blood.IsShown)
            Blood.Splash(actor, Parameters.Location, Rotations.Looking(-Parameters.Normal), BloodScale);
        if (sounds.TrySpend())
            SoundManager.PlaySound(Hit_Cue, Parameters.Location, 0.3f, 1.6f);

        // Without a player the comparison with true fails and no number shows. The budget is asked
        // first, so hits count against the 16 even when the player lacks the tag.
        if (numbers.TrySpend() && BPFL_Player.GetPlayer1()?.GetAbilitySystemComponent().TagSystem.HasTag(DamageMeasurement) == true)
        {
            var text = Data.Event.Pool.DamageText;
            // These values are shared by all hits, so each must be set before DoEvent; one left
            // out would still hold an earlier hit's.
            text.Location.SetValue(Parameters.Location);
            text.Damage.SetValue(Parameters.RawMagnitude);
            text.Type.SetValue((int)DamageType);
            text.DoEvent();
        }
    }
}

/// <summary>A hit on something that does not bleed.</summary>
public sealed class GC_HitScene : GameplayCue
{
    public AudioClip[] audioClips = [];

    private FrameBudget sparks = new(12), sounds = new(2);

    public override void OnExecute(AActor? actor, FGameplayCueParameters Parameters)
    {
        if (sparks.TrySpend())
            VfxPool.Spawn("GunSparks", Parameters.Location, Rotations.Looking(-Parameters.Normal));
        // The length is tested first, so a cue without clips neither picks from an empty array nor
        // spends its budget. The volume varies between 0.2375 and 0.2625.
        if (audioClips.Length > 0 && sounds.TrySpend())
            SoundManager.PlaySound(Rng.Pick(audioClips), Parameters.Location, 0.25f * Rng.Range(0.95f, 1.05f), Rng.Range(0.95f, 1.2f));
    }
}

/// <summary>An enemy's end: a splash, a stain on the ground and a cry.</summary>
public sealed class GC_Death : GameplayCue
{
    private const float BloodScale = 3;

    public SoundCue? sound;

    private FrameBudget splashes = new(16), sounds = new(3);

    public override void OnExecute(AActor? actor, FGameplayCueParameters Parameters)
    {
        if (!actor.Exists())
            return;
        var position = actor.GetActorLocation();
        // The stain hangs on the same budget and setting as the splash, so the seventeenth death
        // in a frame leaves neither.
        if (splashes.TrySpend() && Blood.IsShown)
        {
            Blood.Splash(actor, position, Quaternion.Identity, BloodScale);
            Data.Event.Pool.BloodDecal.SetValue(UBPFL_Tools.GetFloorLocation(actor));
        }
        if (sounds.TrySpend())
            sound?.Play(position, 0.8f);
    }
}

/// <summary>Burns a dead enemy's body away, which ends with its return to the pool.</summary>
public sealed class GC_BodyDissolve : GameplayCue
{
    /// <summary>
    /// An actor that is no enemy, or has no enemy component, is left as it is.
    /// </summary>
    public override void OnExecute(AActor? actor, FGameplayCueParameters Parameters) =>
        (actor as IEnemyInterface)?.GetEnemyComponent()?.BodyDissolve();
}
