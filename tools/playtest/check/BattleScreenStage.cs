/*
 * Shows the battle's screens over a quiet Jungle battle: Enter starts it and keeps it in the
 * shared field, so it must run before Started, which hands that battle's hero to the screens that
 * take one.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Battle;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>The battle's own screens, over a real battle.</summary>
public sealed class BattleScreenStage : TemplateStage
{
    private Battlefield field = null!;

    public override bool Accepts(string path, SceneObject sample) =>
        sample.Get<UIBase>() is ChoicePanel or WBP_ResultPanel or WBP_PauseMenu or IntroductionPanel or WBP_MergeTable or WBP_Intro_All;

    public override void Enter() => field = Battlefield.Start("Jungle", 1).Quiet();

    public override void Started(SceneObject instance)
    {
        // A screen without the component is passed over.
        instance.Get<WBP_UpgradePanel>()?.Show(2, field.Hero);
        instance.Get<WBP_SuperCore>()?.BindHero(field.Hero);
    }
}
