/*
 * Registers the two skill windows and builds both with the same layout, three blocks for one and
 * four for the other. Each block binds to a numbered member of the script, and the scripts supply
 * the texts and lock states.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Screens;
using static Vorhaven.Content.Screens.EquipmentPieces;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The windows that explain the skills of an armour and of a mecha.</summary>
public sealed class SkillPops : IContentPack
{
    public void Register()
    {
        // The script is created inside the function, so each build of the window gets a fresh one.
        RegisterScreen(WBP_Skill_Pop.Path, () => Build(new WBP_Skill_Pop(), skills: 3));
        RegisterScreen(WBP_MechaSkill_Pop.Path, () => Build(new WBP_MechaSkill_Pop(), skills: 4));
    }

    private static SceneObject Build(SkillPop script, int skills) =>
        Window("ST_Gear,Skills", 1040,
                Column(12).With(Enumerable.Range(0, skills).Select(Block)),
                Row(0, TextButton("ST_Gear,Close").Width(280).OnClick("Close").PadHint(EIconStyle.B).Named("Close")).Centered()
                    .Focus())
            .AsScreen("WBP_Skill_Pop", script);

    /// <summary>
    /// Index 0 is tagged as the main skill and the rest as passive. The index also picks the scope,
    /// Skill0 to Skill3 for four blocks, and a block whose Icon text is empty stays hidden, so a
    /// script may fill fewer.
    /// </summary>
    private static SceneObject Block(int index) =>
        Row(24,
                Box(Icon(size: 96).Bind("Icon"), LockedVeil().ShowIf("Locked")).Size(96, 96),
                Column(4,
                    Row(16,
                        Heading().OneLine().BindKey("Name"),
                        Small().Tint(Theme.Warning).OneLine().Bind("LockText").Flex(),
                        index == 0 ? Tag("ST_Gear,MainSkill", Theme.Accent) : Tag("被动技能", Theme.Steel)),
                    Description("Desc")).Flex())
            .Pad(24, 16).InWell().In($"Skill{index}").ShowIfText($"Skill{index}.Icon");
}
