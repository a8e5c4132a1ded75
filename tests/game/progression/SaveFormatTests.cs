/*
 * Checks which stored texts the save format accepts, what it writes, and what becomes of a copy it
 * cannot read. Some tests pass text straight through SaveFormat and compare the unpacked XML,
 * since comparing objects would miss a changed null, default or element order. Others put text
 * into the store under the keys that the save system reads, then restart or load and check the
 * money, loadouts and warnings that follow. A fixed literal and saved fixtures pin the shape, so
 * renaming or reordering a stored field fails here.
 */
using System.Reflection;
using Vorhaven.Engine;
using Vorhaven.Game.Progression;

namespace Vorhaven.Tests.Progression;

public class SaveFormatTests : ProgressionTest
{
    /// <summary>
    /// The key is the save's name, Local\VH-0, with one more 0 behind it; warnings name the save
    /// without that last digit.
    /// </summary>
    private const string Main = @"Local\VH-00";

    [Fact]
    public void A_hand_written_save_loads_and_is_repaired()
    {
        Store.SetString(Main, Fixture("hand-written.xml"));
        Restart();
        // The snapshot must be filled from the stored text by the start alone, so it is checked
        // before Load.
        Assert.Equal((8, 1e7f, "Armor1"), (Saves.SnapshotList[0].Rank, Saves.SnapshotList[0].PlayTime, Saves.SnapshotList[0].PowerArmorID));
        Assert.True(Saves.Load());

        // A negative balance is not raised to zero: the crystals must come out as -5.
        Assert.Equal((1200, -5), (Money, Wallet.GetAmount("CrystalG")));
        Assert.Equal(12 / 120f, UMapManager.Instance.GetAreaProgress("Jungle"));
        Assert.True(UMapManager.Instance.AreaIsOpened("Desert"));
        Assert.True(UPowerArmorSystem.Instance.GetPowerArmor("Armor1").PassiveSkill1Unlocked());
        Assert.Equal(3, UWeaponSystem.Instance.GetWeapon("Rifle").GetRank());
        Assert.False(UWeaponSystem.Instance.IsOwned("Withdrawn"));
        Assert.Equal(2500, UAchievementSystem.Instance.GetAchievement("Exterminator2")!.Progress);
        Assert.Null(UAchievementSystem.Instance.GetAchievement("Exterminator1"));

        var loadouts = Saves.SaveGame!.EquipmentSave;
        Assert.Equal((0, "Mecha1"), (loadouts.SelectedConfigIndex, loadouts.Configs[0].MechaID));
        Assert.Equal([6, 6, 6, 6], loadouts.Configs.Select(config => config.MaxBitLimit));

        // The loadout names a fifth chip configuration, so edits fall back to the first.
        var chips = UChipSystem.Instance;
        // The chip must land at the end of the first configuration, and the second must stay as it
        // was, so the edit reaches one list only.
        Assert.True(chips.EquipChip("AutoAim"));
        Assert.Equal("A & B", chips.GetActiveConfig().Name);
        Assert.Equal(["HUDDisplay", "ShootingPermit", "AutoAim"], chips.GetConfig(0).List);
        Assert.Equal(["ShootingPermit"], chips.GetConfig(1).List);
    }

    [Fact]
    public void The_hand_written_save_reads_the_same_when_gzipped_and_in_Base64_by_a_standard_tool()
    {
        // Decoding and encoding again puts both texts into the same written form, so whitespace or
        // packing in the fixtures cannot make them differ, only their content can.
        static string Reread(string stored) => SaveFormat.Decompress(SaveFormat.Encode(SaveFormat.Decode<UVHSaveGame>(stored)));
        Assert.Equal(Reread(Fixture("hand-written.xml")), Reread(Fixture("hand-written.gz.txt")));
    }

    [Fact]
    public void A_save_of_the_first_release_loads_and_is_written_back_the_same()
    {
        string stored = Fixture("release-1.0.0.txt");
        // The unpacked XML is compared rather than the stored text, because the same XML may be
        // packed into different gzip bytes.
        Assert.Equal(SaveFormat.Decompress(stored), SaveFormat.Decompress(SaveFormat.Encode(SaveFormat.Decode<UVHSaveGame>(stored))));

        Store.SetString(Main, stored);
        Assert.True(Saves.Load());
        Assert.Equal((4321, 19), (Money, UMercenaryRankSystem.Instance.GetRank()));
        Assert.Equal(3, UMapManager.Instance.NextIndex("Desert"));
    }

    [Fact]
    public void The_stored_text_has_the_agreed_shape()
    {
        // One entry in each kind of collection shows how a dictionary, a list and a record inside
        // a dictionary are written; everything else keeps its default.
        var save = new UVHSaveGame { Items = new() { ["Money"] = 1200 }, WeaponList = [new() { ID = "Rifle" }] };
        save.MechaSystem.List["Mecha1"] = new() { ID = "Mecha1" };
        string xml = SaveFormat.Decompress(SaveFormat.Encode(save));

        // This check stops at the first namespace and the next one begins at the closing bracket,
        // so the rest of the root's attributes may vary.
        Assert.StartsWith("""<?xml version="1.0" encoding="utf-16"?><UVHSaveGame xmlns:xs""", xml);
        // Order and defaults both count here. An empty list is written as an empty element, as the
        // weapon's Strengthen is, while a null one is left out, as for Mecha1.
        Assert.EndsWith(
            "><Version>v0.0.0</Version><UTCTicks>0</UTCTicks><PlayTime>0</PlayTime><PatchVersion>0</PatchVersion>"
            + "<bFirstGame>true</bFirstGame><bIsCheater>false</bIsCheater>"
            + "<MercenaryRankSave><Rank>0</Rank><Exp>0</Exp></MercenaryRankSave>"
            + "<MapSave><AreaList /><MapProgress>0</MapProgress></MapSave>"
            + "<Items><Item><Key><string>Money</string></Key><Value><int>1200</int></Value></Item></Items>"
            + "<EquipmentSave><SelectedConfigIndex>0</SelectedConfigIndex><Configs /></EquipmentSave><PowerArmorSaveMap />"
            + "<WeaponList><FWeaponSave><ID>Rifle</ID><Rank>-1</Rank><Strengthen /><Proficiency>0</Proficiency>"
            + "<Previewed>true</Previewed></FWeaponSave></WeaponList>"
            + "<BitSystem><Bits /></BitSystem><AirdropSystem><Airdrops /></AirdropSystem>"
            + "<MechaSystem><List><Item><Key><string>Mecha1</string></Key><Value><FEquipmentItemSave><ID>Mecha1</ID><Rank>-1</Rank>"
            + "<Proficiency>0</Proficiency><Previewed>true</Previewed></FEquipmentItemSave></Value></Item></List></MechaSystem>"
            + "<MaxCapacity>32</MaxCapacity><ChipList /><ChipConfigs />"
            + "<ChallengeMissionSave><MissionList /><FinishedList /><PayoffAmount>0</PayoffAmount></ChallengeMissionSave>"
            + "<AchievementSave><AchievementList /><FinishedList /></AchievementSave></UVHSaveGame>",
            xml);
    }

    [Fact]
    public void A_missing_element_leaves_what_the_constructor_made()
    {
        // The record types are known only at run time, so the generic method is bound by
        // reflection. The flags must match its being private and static, or GetMethod returns
        // null.
        var read = typeof(SaveFormatTests).GetMethod(nameof(ReadEmpty), BindingFlags.NonPublic | BindingFlags.Static)!;
        Type[] roots = [typeof(UVHSaveGame), typeof(UVHSaveGameList), typeof(UVHSaveSetting), typeof(UVHPlayerStatSaveGame)];
        foreach (var record in Records(roots))
        {
            var (fresh, reread) = ((string, string))read.MakeGenericMethod(record).Invoke(null, null)!;
            Assert.True(fresh == reread, $"{record.Name} reads back as {reread}");
        }

        // A null list must stay null through a round trip and not come back empty, which would add
        // an element to the text.
        var save = new UVHSaveGame();
        save.MechaSystem.List["Mecha1"] = new() { ID = "Mecha1", Rank = 2 };
        string stored = SaveFormat.Encode(save);
        Assert.Null(SaveFormat.Decode<UVHSaveGame>(stored).MechaSystem.List["Mecha1"].Strengthen);
        Assert.Equal(SaveFormat.Decompress(stored), SaveFormat.Decompress(SaveFormat.Encode(SaveFormat.Decode<UVHSaveGame>(stored))));
    }

    [Theory]
    [InlineData("cut off")]
    [InlineData("garbled")]
    [InlineData("not Base64")]
    [InlineData("oversized")]
    [InlineData("another record")]
    [InlineData("entities")]
    [InlineData("repeated key")]
    public void A_damaged_copy_is_skipped_and_set_aside(string damage)
    {
        const string Item = "<Item><Key><string>A</string></Key><Value><int>1</int></Value></Item>";
        string good = Game(1, playTime: 900);
        // Both cuts into the good save keep its Base64 valid, so the damage is found only in the
        // packed data: a length of 1004 is cut to 1004 / 8 * 4 = 500, still a multiple of 4, and
        // the garbled part replaces eight characters at offset 100. The oversized text passes the
        // limit by just its two tags, 27 characters.
        string bad = damage switch
        {
            "cut off" => good[..(good.Length / 8 * 4)],
            "garbled" => good[..100] + "AAAAAAAA" + good[108..],
            "oversized" => SaveFormat.Compress($"<UVHSaveGame>{new string(' ', SaveFormat.MaxXmlLength)}</UVHSaveGame>"),
            "another record" => SaveFormat.Encode(new UVHSaveGameList()),
            "entities" => """<?xml version="1.0"?><!DOCTYPE a [<!ENTITY b "c">]><UVHSaveGame />""",
            "repeated key" => $"""<?xml version="1.0"?><UVHSaveGame><Items>{Item}{Item}</Items></UVHSaveGame>""",
            "not Base64" => "%%%",
            _ => throw NoSuchRow(damage),
        };
        // The intact original of the cut and garbled copies had the longest play time, 900. Among
        // the readable copies the first automatic one and the backup tie at 300, and the expected
        // money of 2 means that the automatic one wins.
        Store.SetString(Main, bad);
        Store.SetString(@"Local\VH-0-Auto00", Game(2, playTime: 300));
        Store.SetString(@"Local\VH-0-Auto10", Game(3, playTime: 100));
        Store.SetString(@"Local_Backup\VH-00", Game(4, playTime: 300));
        var warnings = new List<string>();
        void Note(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry.Message);
        }
        // Only warnings of the start are collected, and the handler is taken off again because
        // Log.Written is static and would keep calling it in later tests.
        Log.Written += Note;
        Restart();
        Log.Written -= Note;

        Assert.Single(warnings, warning => warning.StartsWith(@"Skipping Local\VH-0, which cannot be read", StringComparison.Ordinal));
        Assert.True(Saves.Load());
        Assert.Equal(2, Money);
        // Saving puts a readable game under the main key, so the damaged text can then be found
        // only if it was kept under another one.
        Saves.Save(false);
        Assert.NotEqual(bad, Store.GetString(Main));
        Assert.True(StoreHolds(bad));
    }

    /// <summary>A record as its constructor makes it, and as it reads back from an element without children.</summary>
    private static (string Fresh, string Reread) ReadEmpty<T>() where T : new() =>
        (Xml(new T()), Xml(SaveFormat.Decode<T>($"""<?xml version="1.0"?><{typeof(T).Name} />""")));

    /// <summary>
    /// Unpacked text gives two records a form that compares by value, nested lists included.
    /// </summary>
    private static string Xml<T>(T record) => SaveFormat.Decompress(SaveFormat.Encode(record));

    /// <summary>Every record type that the stored text of these can hold.</summary>
    private static HashSet<Type> Records(IEnumerable<Type> roots)
    {
        // Remembers the types already taken, so records that refer to each other do not keep the
        // walk going for ever.
        var found = new HashSet<Type>();
        var waiting = new Queue<Type>(roots);
        while (waiting.TryDequeue(out var type))
        {
            // Add comes last, so that a type is entered only after the other tests let it through.
            // The namespace test drops types such as string and int, and abstract types cannot be
            // constructed by ReadEmpty.
            if (type.IsAbstract || type.Namespace != typeof(UVHSaveGame).Namespace || type.IsEnum || !found.Add(type))
                continue;
            // Only public instance fields are followed; a record held in a property would not be
            // reached.
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
                foreach (var held in Held(field.FieldType))
                    waiting.Enqueue(held);
        }

        return found;

        // Looks one level into a container: an array gives its element type, and a dictionary from
        // string to a record gives both, of which the namespace test then drops string.
        static IEnumerable<Type> Held(Type type) => type.IsArray ? [type.GetElementType()!]
            : type.IsGenericType ? type.GetGenericArguments()
            : [type];
    }

    [Fact]
    public void A_typed_name_cannot_break_saving()
    {
        Saves.NewGame();
        // XML 1.0 cannot hold the characters 0, 1B and FFFF, so these are dropped. The angle
        // brackets only need escaping, and the flame, a surrogate pair, must not be split.
        UChipSystem.Instance.SetConfigName(0, "a\0\u001b\uffff<火>🔥");
        Saves.Save(false);
        Restart();
        Saves.Load();
        Assert.Equal("a<火>🔥", UChipSystem.Instance.GetConfig(0).Name);
    }
}
