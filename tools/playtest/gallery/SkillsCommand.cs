/*
 * Sets up a fresh battle for every subject, triggers its skill, dash or ride, and captures three
 * moments on one sheet. Arrange prepares the career and the field and leaves the mouse button
 * held; Trigger then yields the time to run before each capture. Because Trigger is a lazy
 * iterator, its input and energy changes happen between the captures, in step with the loop in
 * Run.
 */
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Playtest;

/// <summary>Draws three moments of each armour's skill, of the dash and of a ride in the mecha, in a real battle.</summary>
public sealed class SkillsCommand : ICommand
{
    private const int Width = 640, Height = 360;
    private const int MechaCareerRank = 10, EnemiesShown = 24;

    public string Name => "skills";

    public string Usage => "--shots DIR [--only Dash,Mecha,Armor3] [--period 0..3]";

    public void Run(Options options, Result result)
    {
        using var window = new GameWindow(Width, Height);
        using var sheet = new ContactSheets(options.Required("shots"), "skills", Width, Height);
        // Armours that share a skill would give the same pictures, so the first of each skill
        // stands for them.
        var armors = ConfigManager.Instance.PowerArmorInfoTable.list.DistinctBy(row => row.SkillID).Select(row => row.ID);
        string[] subjects = options.Text("only")?.Split(',') ?? ["Dash", "Mecha", .. armors];
        foreach (string subject in subjects)
        {
            // The dash and the mecha need some armour too, and get Armor1.
            var field = Arrange(subject.StartsWith("Armor") ? subject : "Armor1", options.Number("period", 0));
            foreach (float seconds in Trigger(subject, field))
            {
                field.Run(seconds);
                sheet.Add(subject, window.Capture());
            }

            // Releases the button that Arrange pressed, so the next subject does not start with it
            // held.
            DeviceFeed.Set(MouseButton.Left, false);
        }

        result["subjects"] = subjects.Length;
    }

    private static Battlefield Arrange(string armor, int period)
    {
        Career.ReadyFor("Jungle", 1, MechaCareerRank);
        Career.Equip("PowerArmor." + armor);
        var mecha = UMechaSystem.Instance.GetEquipment("Mecha1");
        while (!mecha.IsMaxRank())
            mecha.PowerUp();
        Career.StartBattle("Jungle", 0);
        // Set between starting and entering the battle: the data must exist by now, and the field
        // is yet to be entered.
        UMapManager.Instance.CurrentBattleData.TimeIndex = period;

        var field = Battlefield.Enter().Land().Quiet().Invulnerable().MoveHero(new Vector3(20, 0, 0)).Run(1);
        var centre = field.Hero.GetActorLocation();
        // The enemies wind outwards round the hero, from 4 units away to 10.9 for the last.
        for (int i = 0; i < EnemiesShown; i++)
            field.Place("Ento", centre + Rotations.Heading(i * 137.5f) * (4 + i * 0.3f), level: 20);
        // Aims through the camera at a point beside the hero, so it has to come after the hero was
        // moved and the field has run.
        DeviceFeed.Pointer = Camera.Main!.WorldToScreen(centre + new Vector3(6, BattleControls.AimHeight, 1)).AsVector2();
        DeviceFeed.Set(MouseButton.Left, true);
        return field.Run(0.5f);
    }

    /// <summary>Answers the seconds from each picture to the next.</summary>
    private static IEnumerable<float> Trigger(string subject, Battlefield field)
    {
        // Full energy comes before the first picture and none before the third, so the pictures
        // fall 0.25, 3.25 and 3.55 s in.
        if (subject == "Mecha")
        {
            field.Set("MechaSet.Energy", 100);
            yield return 0.25f;
            yield return 3;
            field.Set("MechaSet.Energy", 0);
            yield return 0.3f;
            yield break;
        }

        // The pictures follow the key press by 0.2, 0.65 and 4.15 s.
        DeviceFeed.Tap((subject == "Dash" ? DesktopKeys.Dash : DesktopKeys.Skill).Key!.Value);
        yield return 0.2f;
        yield return 0.45f;
        yield return 3.5f;
    }
}
