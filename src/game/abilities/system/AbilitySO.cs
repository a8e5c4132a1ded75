namespace Vorhaven.Game.Abilities;

/// <summary>The tags that decide when an ability may run and what it holds, ends or blocks.</summary>
public sealed class AbilityTags
{
    public TagSO? AbilityTag;

    /// <summary>On activation, the targets' abilities with one of these ability tags are ended.</summary>
    public TagSO[] CancelAbilityWithTags = [];

    /// <summary>Blocks the owner's abilities with one of these ability tags for as long as this one is merely granted.</summary>
    public TagSO[] BlockAbilityWithTags = [];

    /// <summary>Held by the owner while the ability is active.</summary>
    public TagSO[] ActivationTags = [];

    public TagRequireIgnoreDetails OwnerTags = new();
    public TagRequireIgnoreDetails SourceTags = new();
    public TagRequireIgnoreDetails TargetTags = new();
}

public interface IAbilityCondition
{
    bool IsPass(AbilitySpec abilitySpec);
}

/// <summary>Extra data that an ability asset carries for its instances.</summary>
public interface IAbilityContext
{
    bool IsValid { get; }
}

public sealed class NullAbilityContext : IAbilityContext
{
    private NullAbilityContext() { }

    public static NullAbilityContext Instance { get; } = new();

    public bool IsValid => false;
}

public interface IAbilityCreator<out T> where T : AbilitySpec
{
    T CreateAbilitySpec(AbilitySystemBehaviour owner);
}

/// <summary>An ability asset. Granting it to an actor creates that actor's one instance of it.</summary>
public abstract class AbilitySO : IAbilityCreator<AbilitySpec>
{
    public string Name = "";
    public AbilityTags Tags = new();
    public IAbilityContext[] Contexts = [];
    public IAbilityCondition[] Conditions = [];
    public TagSO[] cuesTags = [];

    public abstract AbilitySpec CreateAbilitySpec(AbilitySystemBehaviour owner);

    public T? GetContext<T>() where T : class, IAbilityContext => Contexts.OfType<T>().FirstOrDefault();

    public override string ToString() => Name;
}

public abstract class AbilitySO<T> : AbilitySO, IAbilityCreator<T> where T : AbilitySpec, new()
{
    public override T CreateAbilitySpec(AbilitySystemBehaviour owner) => InternalCreateAbility(owner);

    protected virtual T InternalCreateAbility(AbilitySystemBehaviour owner)
    {
        var ability = CreateAbility();
        ability.InitAbility(owner, this);
        return ability;
    }

    protected virtual T CreateAbility() => new();
}
