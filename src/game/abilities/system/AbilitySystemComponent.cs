using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>An actor that takes part in the ability system.</summary>
public interface IAbilitySystemInterface
{
    AbilitySystemComponent GetAbilitySystemComponent();
}

/// <summary>
/// An actor's tags, abilities, attributes and effects. A template needs only this component: it brings the other four, and
/// they can be used before any creation hook has run.
/// </summary>
public class AbilitySystemComponent : Component
{
    private CacheableComponentGetter? componentGetter;
    private AActor? actor;

    public AbilitySystemComponent()
    {
        AbilitySystem = new AbilitySystemBehaviour(this);
        GameplayEffectSystem = new EffectSystemBehaviour(this);
    }

    public TagSystemBehaviour TagSystem { get; } = new();
    public AbilitySystemBehaviour AbilitySystem { get; }
    public AttributeSystemBehaviour AttributeSystem { get; } = new();
    public EffectSystemBehaviour GameplayEffectSystem { get; }

    /// <summary>The actor on this object. The hero shares its object with its player state and controller, and wins.</summary>
    public AActor? Actor => actor ??= Get<ACharacter>() ?? Get<AActor>();

    private CacheableComponentGetter ComponentGetter =>
        componentGetter ??= ComponentUtils.GetOrAddComponent<CacheableComponentGetter>(SceneObject);

    protected override void OnCreate() => SceneObject.With(TagSystem, AbilitySystem, AttributeSystem, GameplayEffectSystem);

    /// <summary>Puts every attribute back to its initial value.</summary>
    public virtual void Init()
    {
        AttributeSystem.Init();
        GameplayEffectSystem.Owner = this;
    }

    /// <summary>Leaves no effects and only the default tags. The pools do this between two lives of an actor.</summary>
    public void ClearLife()
    {
        GameplayEffectSystem.RemoveAllEffects();
        TagSystem.ResetToDefaultTags();
    }

    public T? GetComponent<T>() where T : class => ComponentGetter.GetComponent<T>();

    public bool TryGetComponent<T>(out T? component) where T : class => ComponentGetter.TryGetComponent(out component);

    public GameplayEffectContextHandle MakeEffectContext() => Instigate(new GameplayEffectContext());

    public GameplayEffectContextHandle MakeEffectContextHit() => Instigate(new GameplayEffectContextHit());

    /// <summary>A spec with this actor as its source. Without a definition it is empty and can never apply.</summary>
    public GameplayEffectSpec MakeOutgoingSpec(IGameplayEffectDef? effectDef, GameplayEffectContextHandle? context = null) =>
        effectDef?.CreateEffectSpec(this, context?.IsValid() == true ? context : MakeEffectContext()) ?? new GameplayEffectSpec();

    public ActiveGameplayEffect ApplyEffectToSelf(IGameplayEffectDef? effectDef, GameplayEffectContextHandle? context = null) =>
        ApplyEffectToSelf(MakeOutgoingSpec(effectDef, context));

    /// <summary>Answers an active effect without a spec when the application was refused.</summary>
    public ActiveGameplayEffect ApplyEffectToSelf(GameplayEffectSpec? inSpec)
    {
        if (inSpec == null || !Admits(inSpec))
            return new ActiveGameplayEffect();
        inSpec.CalculateModifierMagnitudes();
        return Activate(inSpec.CreateActiveEffectSpec());
    }

    /// <summary>Makes this actor the spec's target and answers whether the spec may be applied to it.</summary>
    internal bool Admits(GameplayEffectSpec spec)
    {
        spec.Target = this;
        return spec.CanApply();
    }

    internal ActiveGameplayEffect Activate(ActiveGameplayEffect effect)
    {
        if (!effect.TrySelfActiveEffect())
        {
            effect.ExecuteCustomEffectOnApplied(this);
            GameplayEffectSystem.AddActiveEffect(effect);
        }
        return effect;
    }

    private GameplayEffectContextHandle Instigate(GameplayEffectContext context)
    {
        context.SetInstigator(this);
        return new GameplayEffectContextHandle(context);
    }
}
