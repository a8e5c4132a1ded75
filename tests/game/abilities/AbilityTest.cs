/*
 * Supplies the ability tests with a running battle and with fighters to act on. The base
 * constructor installs the game content first, then the scene's services are spawned, and only
 * then does a test call Spawn for its fighters. Fighter exposes its ability system and attributes
 * directly, so tests can set values and apply effects by name.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Abilities;

/// <summary>A battle's services, and fighters to try things on.</summary>
public abstract class AbilityTest : GameTest
{
    protected AbilityTest() => SceneServices.Build().Spawn();

    /// <summary>
    /// Initialize has to come before the effect, which needs the attribute sets that it creates.
    /// </summary>
    protected static Fighter Spawn(float health = 100, float x = 0, int layer = Layers.Enemy)
    {
        var fighter = Fighter.Build(layer).At(x, 0, 0).Spawn().Require<Fighter>();
        fighter.Initialize();
        fighter.Apply("DefaultAttribute/GE_SetMaxHealth", health);
        return fighter;
    }

    /// <summary>
    /// The effect carries a single modifier, on armor, so that tests vary only its policy,
    /// operation, value and stacking.
    /// </summary>
    protected static GameplayEffectSO Effect(
        IGameplayEffectPolicy policy, EAttributeModifierOperationType operation, float value, StackingDetails stacking = default) => new()
        {
            Policy = policy,
            StackingDetails = stacking,
            EffectDetails = { Modifiers = [new(Attr.Health.Armor, operation, Value: value)] },
        };
}

/// <summary>A pooled actor with the attribute sets of a hero and of a weapon.</summary>
public sealed class Fighter : ActorHasHealth
{
    /// <summary>
    /// Null until Initialize has run; Build alone does not fill it.
    /// </summary>
    public ULevelSet LevelSet = null!;
    public UOverheatSet OverheatSet = null!;

    public AbilitySystemComponent System => abilitySystemComponent;
    public float Health => this[Attr.Health.Value];

    /// <summary>
    /// Reads the current value but writes the base one, so a value read back can differ from the
    /// one written while modifiers apply.
    /// </summary>
    public float this[AttributeSO attribute]
    {
        get => System.AttributeSystem.GetCurrentValue(attribute);
        set => System.AttributeSystem.SetAttributeBaseValue(attribute, value);
    }

    public static SceneObject Build(int layer) =>
        new SceneObject("Fighter").OnLayer(layer).With(new Fighter(), new AbilitySystemComponent(), CapsuleCollider.Standing(0.5f, 2));

    public override void Initialize()
    {
        base.Initialize();
        LevelSet = CreateDefaultSubobject<ULevelSet>("LevelSet");
        OverheatSet = CreateDefaultSubobject<UOverheatSet>("OverheatSet");
        CreateDefaultSubobject<UMechaSet>("MechaSet");
    }

    public bool Has(TagSO tag) => System.TagSystem.HasTag(tag);

    public void Apply(string effect, float magnitude = 0) => UBPFL_GAS.ApplyGEToSelf(this, GE.Load(effect), magnitude);

    public void Hit(AActor target, float damage) => UBPFL_GAS.ApplyDamage(this, target, damage, SceneObject);
}
