using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>Dashes and uses the skill whenever they are ready, for a hero with the chips for it.</summary>
public class AC_AutoSystem : UActorComponent
{
    private const float StartAfterSeconds = 3.5f;

    public bool bActive;

    public override void BeginPlay(Action? callback)
    {
        CanTick = true;
        bActive = false;
        parent.Delay(StartAfterSeconds, () => bActive = true);
        base.BeginPlay(callback);
    }

    public override void TickComponent(float DeltaTime)
    {
        if (!bActive || parent is not BP_HeroBase hero)
            return;
        if (hero.CheckAutoChip("Chips.Tag.AutoUseDash"))
            hero.Dash();
        if (hero.CheckAutoChip("Chips.Tag.AutoUseSkill"))
            hero.UseSkill();
    }
}
