/*
 * Runs the content checks twice over: first on the game's own data, where they must find nothing,
 * then on data with a planted fault, which they must name. Faults go in through Tables.Set,
 * through a registered template, or through the Paths, Presets and Literals that some checks let a
 * test set. CheckCommand.Run executes a check and returns its problems as lines of text, and the
 * tests compare those lines. A change to the wording of a message therefore has to be made here as
 * well.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Framework;

public class ContentCheckTests : GameTest
{
    /// <summary>
    /// Checks are discovered by their interface, so a new one is run on the real data without being
    /// listed here. Only its class name is handed to the test, which looks the check up again
    /// through Problems.
    /// </summary>
    public static TheoryData<string> Checks => [.. Discovery.All<IContentCheck>().Select(check => check.GetType().Name)];

    [Theory]
    [MemberData(nameof(Checks))]
    public void TheContentIsClean(string check)
    {
        var problems = Problems(check);
        // The problems are joined into the failure message, so one run shows the whole list
        // instead of just a count.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Each row gives the check, the table to replace, its new rows and a part of the expected
    /// message. For the mission rows the rank is read from the key: "R_0_1" belongs to rank 0,
    /// which has no Shotgun, and "R_4_1" to rank 4, which has no Desert. In the message about tags
    /// the closing tag stands before the opening one, although the text has them the other way
    /// round, so don't expect the order of the text there.
    /// </summary>
    [Theory]
    [InlineData(nameof(TableCheck), "Skill", "{'ID': 'X', 'Colldown': 1}", "no column \"Colldown\"")]
    [InlineData(nameof(TableCheck), "MechaInfo", "{'ID': 'X', 'Price': {'Gold': 1}}", "no column \"Gold\"")]
    [InlineData(nameof(TableCheck), "SkillPassive", "{'ID': 'X', 'MagnitudeType': 'Plus'}", "MagnitudeType \"Plus\"")]
    [InlineData(nameof(TableCheck), "Skill", "{'ID': 'X'}, {'ID': 'X'}", "the key is repeated")]
    [InlineData(nameof(ReferenceCheck), "Chip", "{'ID': 'X', 'List': ['Ghost']}", "\"Ghost\" names no FChipData row")]
    [InlineData(nameof(ReferenceCheck), "MechaInfo", "{'ID': 'X', 'Class': 'Ghost'}", "\"Ghost\" names no template")]
    [InlineData(nameof(ReferenceCheck), "UpgradeSuit", "{'ID': 'X', 'GE': 'Ghost'}", "\"Ghost\" names no effect")]
    [InlineData(nameof(TextCheck), "Skill", "{'ID': 'X', 'Desc': 'Ghost'}", "Desc \"Ghost\" has no CN")]
    [InlineData(nameof(TextCheck), "DE", "{'msgctxt': 'ST_System,Bits', 'msgid': 'x', 'msgstr': '{0}'}", "placeholders \"{0}\"")]
    [InlineData(nameof(TextCheck), "DE", "{'msgctxt': 'ST_System,Bits', 'msgid': 'x', 'msgstr': '<b>x</b>'}", "tags \"</b><b>\"")]
    [InlineData(nameof(TextCheck), "EN1", "{'msgctxt': 'ST_Title,Ghost', 'msgid': 'x', 'msgstr': 'x'}", "nothing uses")]
    [InlineData(nameof(ReferenceCheck), "UpgradeSuit", "{'ID': 'X', 'Tag': 'Chips.Tag.Radar'}", "names no category")]
    [InlineData(nameof(ReferenceCheck), "SkillPassive", "{'ID': 'X', 'Tag': 'Armour'}", "Tag \"Armour\" names no category")]
    [InlineData(nameof(ReferenceCheck), "Mission", "{'ID': 'X', 'ItemClass': 'Ghost'}", "ItemClass \"Ghost\" names no template")]
    [InlineData(nameof(ReferenceCheck), "PowerArmorInfo", "{'ID': 'X', 'SkinID': 'Ghost'}", "SkinID \"Ghost\" names no template")]
    [InlineData(nameof(ReferenceCheck), "WeaponMainInfo", "{'ID': 'X', 'SkinID': 'Ghost'}", "SkinID \"Ghost\" names no template")]
    [InlineData(nameof(ReferenceCheck), "MercenaryRank", "{'ID': '0', 'Map': 'Jungle.Lowland'}", "Map \"Jungle.Lowland\" names no area")]
    [InlineData(nameof(ReferenceCheck), "MercenaryRank", "{'ID': '0', 'System': 'BattleShop.Ghost'}", "System \"BattleShop.Ghost\" names no system")]
    [InlineData(nameof(ReferenceCheck), "Accumulation", "{'ID': 'X', 'TargetTags': ['Jungel']}", "TargetTags \"Jungel\" names no level")]
    [InlineData(nameof(ReferenceCheck), "StoreItem", "{'ID': 'X', 'Icon': 'Ghost'}", "Icon \"Ghost\" names no picture")]
    [InlineData(nameof(ReferenceCheck), "MapJungleLevelData", "{'ID': '0', 'MissionType': 'Ghost'}", "\"Ghost\" names no FMissionData row")]
    [InlineData(nameof(ProgressionCheck), "WeaponMainInfo", "{'ID': 'Rifle'}, {'ID': 'Ghost'}", "nothing gives it")]
    [InlineData(nameof(ProgressionCheck), "WeaponBitInfo", "{'ID': 'Ghost', 'MergeList': ['CloseInGun', 'Phantom']}", "nothing gives it")]
    [InlineData(nameof(ProgressionCheck), "ChallengeMission",
        "{'ID': 'R_0_1', 'TargetType': 'KillWithEquipment', 'EquipmentID': 'Shotgun'}", "names Shotgun, which rank 0 has not")]
    [InlineData(nameof(ProgressionCheck), "ChallengeMission",
        "{'ID': 'R_4_1', 'TargetType': 'FinishMissionUppear', 'TargetTags': ['Desert', '4']}", "names Desert, which rank 4")]
    public void AFaultIsNamedWithItsFileAndRow(string check, string table, string rows, string problem)
    {
        Tables.Set(table, rows);
        // The planted rows replace the whole table and may cause further problems, so one matching
        // line is enough. That line must carry both the place and the fault; the right words under
        // another table don't count.
        Assert.Contains(Problems(check), line => line.StartsWith($"data/Config/{table}.json row \"") && line.Contains(problem));
    }

    [Fact]
    public void ATextWithChineseAloneLacksEnglish()
    {
        // The CN1 row gives "Ghost" its Chinese text, so the same Desc that is reported above for
        // lacking CN is now reported for lacking EN.
        Tables.Set("CN1", "{'msgctxt': 'Ghost', 'msgid': 'Ghost', 'msgstr': 'x'}");
        Tables.Set("Skill", "{'ID': 'X', 'Desc': 'Ghost'}");
        Assert.Contains(Problems(nameof(TextCheck)), line => line.StartsWith("data/Config/Skill.json row \"X\": Desc \"Ghost\" has no EN "));
    }

    [Theory]
    [InlineData("Tag", "There is no tag \"Ghost.Tag\"")]
    [InlineData("Picture", "There is no Picture \"Textures/UI/Ghost\"")]
    [InlineData("Sound", "There is no AudioClip \"Sounds/Ghost\"")]
    [InlineData("Model", "There is no Model \"Models/Ghost\"")]
    public void ATemplateThatNamesWhatDoesNotExistIsNamed(string missing, string problem)
    {
        // Each kind gets a path of its own, so the cases don't register their templates over one
        // another.
        string path = $"Prefabs/Tests/Ghost{missing}";
        // The faulty lookup sits inside the recipe, so it fails when the check builds the template
        // and not while the test registers it.
        Assets.RegisterTemplate(path, () =>
        {
            object named = missing switch
            {
                "Tag" => Tags.Named("Ghost.Tag"),
                "Picture" => Icons.Get("Ghost"),
                "Sound" => SoundLibrary.Clip("Ghost"),
                "Model" => Assets.Require<Model>("Models/Ghost"),
                _ => throw NoSuchRow(missing),
            };
            return new SceneObject(named.ToString()!);
        });
        // The check is limited to this one path, which is why exactly one problem can be demanded.
        string found = Assert.Single(CheckCommand.Run(new AssetCheck { Paths = [path] }).Problems);
        Assert.StartsWith($"{path}: ", found);
        Assert.Contains(problem, found);
    }

    [Fact]
    public void EveryRankBelowTheTopNeedsItsMissions()
    {
        // These two rows are all the missions left. One mission is wrong for rank 0, none is wrong
        // for rank 63, and for rank 64, the top one, having a mission at all is the fault.
        Tables.Set("ChallengeMission", "{'ID': 'R_0_1', 'TargetType': 'KillEnemy'}, {'ID': 'R_64_1', 'TargetType': 'KillEnemy'}");
        var problems = Problems(nameof(ProgressionCheck));
        // The lines are compared whole, so the message reads "1 missions" with no special singular
        // form.
        Assert.Contains("data/Config/MercenaryRank.json row \"0\": has 1 missions", problems);
        Assert.Contains("data/Config/MercenaryRank.json row \"63\": has 0 missions", problems);
        Assert.Contains("data/Config/MercenaryRank.json row \"64\": has 1 missions", problems);
    }

    [Fact]
    public void ALanguageThatHasBeenBegunMustBeWhole()
    {
        // A single DE row is enough for the language to count as begun, and from then on a text
        // without DE, such as the Confirm dialog, is a problem.
        Tables.Set("DE", "{'msgctxt': 'ST_System,Bits', 'msgid': 'x', 'msgstr': 'Bits'}");
        Assert.Contains(Problems(nameof(TextCheck)), line => line.Contains("\"ST_Dialog,Confirm\" has no DE text"));
    }

    [Theory]
    [InlineData("PS_Smoke")]
    [InlineData("P_body_bullet_impactYellow")]
    [InlineData("BP_Projectile_Vesp")]
    [InlineData("WBP_HeadWidgetBoss")]
    public void WhatIsSpawnedByNameAloneNeedsAPreset(string name)
    {
        // The presets of the battle scene are passed on with one name taken out. If that name were
        // not among them, nothing would be missing and the test would fail, so the names above
        // must follow the scene.
        var presets = PoolPresets.Names(SceneServices.BattleScene).Where(preset => preset != name);
        Assert.Contains(CheckCommand.Run(new PresetCheck { Presets = presets }).Problems, line => line.Contains($"\"{name}\""));
    }

    [Fact]
    public void ATagThatTheCodeAsksForMustBeRegistered()
    {
        // Each pair holds where a literal was found and the literal itself. "Buff." and
        // "GameplayCue." end in a dot and pass as beginnings of tags; "Buff.Frozen" looks like a
        // whole tag but isn't registered, so it alone is reported.
        var check = new TagCheck { Literals = [("Probe", "Buff.Freeze"), ("Probe", "GameplayCue."), ("Probe", "Buff.Frozen"), ("Probe", "Buff.")] };
        Assert.Equal(["Probe: \"Buff.Frozen\" names no tag"], CheckCommand.Run(check).Problems);
    }

    [Fact]
    public void AnAttributeThatTheCodeAsksForMustBeOne()
    {
        // Names are compared with their case, so "CoolDown" fails where "Cooldown" passes. A bare
        // set name with its dot and a text with a blank in it are not reported.
        var check = new AttributeCheck
        {
            Literals = [("Probe", "WeaponSet.Cooldown"), ("Probe", "WeaponSet.CoolDown"), ("Probe", "HealthSet."), ("Probe", "LevelSet.Exp gained")],
        };
        Assert.Equal(["Probe: \"WeaponSet.CoolDown\" names no attribute"], CheckCommand.Run(check).Problems);
    }

    [Fact]
    public void ATemplateThatFailsOnlyWhenReusedIsNamed()
    {
        // The template builds and starts without trouble the first time, so the check can find the
        // fault only by putting the same object to use again.
        string path = Pooled.Actor("Tests/SingleUse", () => new SingleUse()).Path;
        string problem = Assert.Single(CheckCommand.Run(new TemplateCheck { Paths = [path] }).Problems);
        Assert.StartsWith($"{path}: ", problem);
        // The exception is expected in the error log too, besides being returned as a problem.
        ExpectError("used up");
    }

    /// <summary>
    /// Single throws when no check or more than one has the name, so class names of checks must be
    /// unique even across namespaces.
    /// </summary>
    private static IReadOnlyList<string> Problems(string check) =>
        CheckCommand.Run(Discovery.All<IContentCheck>().Single(found => found.GetType().Name == check)).Problems;

    private sealed class SingleUse : ItemBase
    {
        /// <summary>
        /// The condition is evaluated before the base method runs, so it sees bBegin as the earlier
        /// life left it. The first start passes the caller's callback on, and a later one on the
        /// same object passes one that throws.
        /// </summary>
        public override void BeginPlay(Action? callback) =>
            base.BeginPlay(bBegin ? () => throw new InvalidOperationException("used up") : callback);
    }
}
