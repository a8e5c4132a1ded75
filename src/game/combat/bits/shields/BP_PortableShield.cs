/*
 * Counts down in Tick to the next stack and answers the changes that HeroShield reports. _time is
 * Idle when nothing is due; AddShield resets it, adds one stack if the amount allows, and
 * TryStartCharge sets it again until the shield is full. A loss restarts the full cooldown and
 * leads to OnDamaged, which handles the colour, the immunity and the evolved shock.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Combat;

/// <summary>Keeps the hero's shield stacks topped up, and shows them as a coloured sphere.</summary>
public class BP_PortableShield : ABitBase
{
    private const float Idle = -1;
    private const int PlainColors = 3;

    public GameplayEffectSO? GE_AddShield, GEState_DamageImmuneByShield;
    public AbilitySO? GA_StressShock;
    public required Renderer sphere;

    /// <summary>By the number of stacks: three for the plain shield, and then those of the evolved one.</summary>
    public required Color[] Colors;

    // Seconds until the next stack.
    private float _time = Idle;

    public override void Initialize()
    {
        base.Initialize();
        CategoryTag.Tags.Clear();
        CategoryTag.Tags.Add("PortableShield");
        _time = Idle;
    }

    public override void BeginPlay(Action? callback) => base.BeginPlay(() =>
    {
        AddShield();
        UpdateColor();
        // Watched only after the first stack is in, so that one does not come back through
        // OnStacksChanged.
        HeroShield.Watch(this, OnStacksChanged);
        Watch(AttributeSet.Amount, _ => AddShield());
        callback?.Invoke();
    });

    public override void Tick(float DeltaSeconds)
    {
        base.Tick(DeltaSeconds);
        SceneObject.Rotation = Quaternion.Identity;
        // Idle is negative, so it fails the first test and is not counted down.
        if (_time > 0 && (_time -= DeltaSeconds) <= 0)
            AddShield();
    }

    public override void OnEvolution() => UpdateColor();

    public bool CanCharge() => HeroShield.CanCharge(this);

    public void TryStartCharge()
    {
        if (CanCharge())
            _time = Stat(AttributeSet.Cooldown);
    }

    public void AddShield()
    {
        _time = Idle;
        if (!CanCharge())
            return;

        UBPFL_GAS.ApplyGEMagnitudeToSelf(instigator, GE_AddShield, 1);
        TryStartCharge();
        UpdateColor();
    }

    public void OnDamaged()
    {
        UpdateColor();
        float seconds = Stat(AttributeSet.Duration);
        if (seconds > 0)
            UBPFL_GAS.ApplyGEToSelf(instigator, GEState_DamageImmuneByShield?.SetDuration(seconds));
        // The shock scales with the stacks left after the hit: a base damage of 10 with 2 left
        // gives 20.
        if (bEvolved)
            UBPFL_GAS.ApplyGAOnce(instigator, GA_StressShock, Stat(AttributeSet.BaseDamage) * HeroShield.Stacks(this));
    }

    public void UpdateColor()
    {
        int stacks = (int)HeroShield.Stacks(this);
        sphere.SceneObject.SetActive(stacks > 0);
        // Two stacks take index 1 when plain and 3 + 2 - 1 = 4 when evolved, and a count beyond
        // the array takes its last colour. Zero must stay out, as it would give index -1 when
        // plain.
        if (stacks > 0)
            sphere.Values.SetColor(ValueNames.ShieldColor, Colors[Math.Min((bEvolved ? PlainColors : 0) + stacks, Colors.Length) - 1]);
    }

    private void OnStacksChanged(float before, float after)
    {
        TryStartCharge();
        if (after < before)
            OnDamaged();
    }
}
