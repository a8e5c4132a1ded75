namespace Vorhaven.Content.Models;

/// <summary>One powered armour: its paints, its build, and the parts that set it apart. Each part is drawn on its joint.</summary>
internal sealed record Suit(Paint Plate, Paint Trim, Paint Light)
{
    /// <summary>The thickness of chest and limbs against the standard armour.</summary>
    public double Bulk { get; init; } = 1;

    /// <summary>Drawn about the middle of the head.</summary>
    public required Action<ModelBuilder, Suit> Helmet { get; init; }

    /// <summary>Drawn about the right shoulder, and mirrored.</summary>
    public required Action<ModelBuilder, Suit> Pauldron { get; init; }

    /// <summary>Drawn about the middle of the back.</summary>
    public required Action<ModelBuilder, Suit> Pack { get; init; }
}
