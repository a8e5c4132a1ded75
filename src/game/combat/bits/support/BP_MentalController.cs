/*
 * Bobs and spins its body in Tick, and at each launch takes over up to Amount enemies within
 * Reach, one by one. FindEnemy returns the first eligible actor that the search offers, and
 * Control applies the timed effect to it and starts the enemy's own mind control ability. The loop
 * relies on the tag Buff.MindControl: IsEligible rejects an enemy that has it, so the next search
 * moves on to another.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Turns the nearest ordinary enemies on their own kind.</summary>
public class BP_MentalController : ABitBase
{
    private const float Reach = 10;
    private const float BobDelay = 0.2f, BobSeconds = 3, Height = 1.7f, BobHeight = 0.4f, SpinSpeed = 300;

    public required SpringArm springArm;

    /// <summary>The body, from which a beam leads to each controlled enemy.</summary>
    public required SceneObject Cube;

    private readonly Collider[] results = new Collider[30];
    private bool bStartAnim;
    private float animTick;

    public override void Initialize()
    {
        base.Initialize();
        CategoryTag.Tags.Add("MentalController");
        bStartAnim = false;
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Delay(BobDelay, () => (bStartAnim, animTick) = (true, 0));
    }

    public override void Tick(float DeltaSeconds)
    {
        base.Tick(DeltaSeconds);
        if (!bStartAnim)
            return;

        // One bob takes 3 seconds around a height of 1.7: at 0.75 seconds the sine is 1 and the
        // height 2.1, at 2.25 seconds it is 1.3.
        animTick += MathF.Tau / BobSeconds * DeltaSeconds;
        springArm.targetOffset.Y = Height + BobHeight * MathF.Sin(animTick);
        Cube.Turn(0, SpinSpeed * DeltaSeconds, 0);
    }

    public override void OnLaunch()
    {
        for (int left = (int)Stat(AttributeSet.Amount); left > 0 && FindEnemy() is { } enemy; left--)
            Control(enemy);
    }

    /// <summary>
    /// An enemy without a component or data has a null type, which matches none of the three
    /// listed, and so it can be eligible.
    /// </summary>
    private static bool IsEligible(AActor actor) =>
        actor is IEnemyInterface enemy and not (BP_EnemyBaseElite or BP_EnemyASMHasSkill or AVHCharacterBase { bIsDied: true })
        && enemy.GetEnemyComponent()?.EnemyData?.EType is not (EEnemyType.Bomb or EEnemyType.Elite or EEnemyType.Boss)
        && !UBPFL_GAS.HasTag(actor, "Buff.MindControl");

    private AActor? FindEnemy()
    {
        AActor? found = null;
        // The callback returns true to go on and false to stop at an eligible actor. If a boss is
        // offered first, found stays null and the next actor is tried.
        UBPFL_Tools.GetNearActor(GetActorLocation(), Reach, results, UBPFL_GAS.layerEnemy, actor => (found = IsEligible(actor) ? actor : null) is null);
        return found;
    }

    private void Control(AActor enemy)
    {
        UBPFL_GAS.ApplyGEToSelf(enemy, GASTool.GetGameplayEffect("Buff/GE_MindControl")?.SetDuration(Stat(AttributeSet.Duration)));
        var system = ((IAbilitySystemInterface)enemy).GetAbilitySystemComponent();
        var control = GASTool.GetAbilityByTag(system, VHGameplayTags.GetTag("Ability.MindControl")) as GA_MindControl;
        // If the enemy has no such ability, control is null and only the effect is applied.
        control?.TryActivateFromEvent(Cube, bEvolved ? VHGameplayTags.Instance.State_Evolution : null, Stat(AttributeSet.BaseDamage), bEvolved);
    }
}
