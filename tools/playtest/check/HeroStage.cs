using Vorhaven.Engine;
using Vorhaven.Game.Characters;

namespace Vorhaven.Playtest;

/// <summary>The hero and the mecha need a battle: he wears its hero's armour, and the mecha is that hero's.</summary>
public sealed class HeroStage : TemplateStage
{
    private Battlefield field = null!;

    public override int Priority => 10;

    public override bool Accepts(string path, SceneObject sample) => sample.Get<AControllableCharacter>() is not null;

    public override void Enter() => field = Battlefield.Start().Quiet();

    public override void SetUp(SceneObject instance)
    {
        instance.Get<BP_HeroBase>()?.PowerArmor = field.Hero.PowerArmor;
        instance.Get<AMechaBase>()?.instigator = field.Hero;
    }
}
