namespace Vorhaven.Game.Characters;

/// <summary>A character that the player can drive and that can attack: the hero and the mecha.</summary>
public class AControllableCharacter : AVHCharacterBase
{
    private static readonly string[] Categories = ["Hero", "Suit", "Common", "Skill"];

    public AC_MoveCtrl AC_MoveCtrl_ = null!;
    public bool bIsAttacking;

    public override void Initialize()
    {
        base.Initialize();
        CategoryTag.Tags.UnionWith(Categories);
    }

    public virtual void StartAttacking() => bIsAttacking |= !bIsDied;

    public virtual void StopAttacking() => bIsAttacking = false;
}
