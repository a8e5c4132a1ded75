using Vorhaven.Game.Abilities;

namespace Vorhaven.Content.Abilities;

/// <summary>Where a change gets its size. The default is the magnitude that the caller passes; a plain number is fixed.</summary>
public readonly record struct Amount(Func<ModifierComputationSO>? Computation, float? Fixed = null)
{
    public static Amount Caller => default;

    public static implicit operator Amount(float value) => Named(Computations.Fixed) with { Fixed = value };

    /// <summary>One of the shared <see cref="Computations"/>, fed with the caller's magnitude.</summary>
    public static Amount Named(string name) => new(() => Computations.Load(name));

    /// <summary>Follows one of the source's attributes. In a timed or lasting Multiply it is a fraction: 0.5 is +50 %.</summary>
    public static Amount Of(AttributeSO attribute, float times = 1) =>
        new(() => new AttributeBased { BaseSO = attribute, k = times });

    /// <summary>The caller's magnitude while the hero holds the tag, also on his weapons, and nothing otherwise.</summary>
    public static Amount While(TagSO tag) =>
        new(() => new TagGoingCaculation { bHero = true, OngoingTags = { RequireTags = [tag] } });

    /// <summary>The caller's magnitude while the hero lacks the tag, also on his weapons, and nothing otherwise.</summary>
    public static Amount WhileNot(TagSO tag) =>
        new(() => new TagGoingCaculation { bHero = true, OngoingTags = { IgnoreTags = [tag] } });
}
