using Vorhaven.Content.Abilities;
using Vorhaven.Content.Effects;
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Items;

/// <summary>What can be found on any battlefield: chests, corpses, crystals, eggs and the prizes of bosses.</summary>
public sealed class FieldItemTemplates : IContentPack
{
    public void Register()
    {
        Pooled.Template("Items/BP_TreasureChest", Chest);
        Pooled.Template("Items/BP_Corpse", Corpse);
        Pooled.Template("Items/BP_SuperCore", () => Props.Solid(
            new BP_SuperCore { ID = "SuperCore", GAClass = GA.Load("GA_SuperCore"), FinishVfx = ItemEffects.Prize }, 0.6f, 1.8f,
            ItemModels.Show(PickupModels.SuperCore), Props.Shine(FxColors.Evolved, height: 7)));
        Pooled.Template("Items/BP_SuperCrystalG", () => Props.Solid(
            new BP_SuperCrystalG
            {
                ID = "SuperCrystalG", GEClass = GE.Load("Common/GE_AddGold"),
                Magnitude = 1000, FinishVfx = ItemEffects.Shatter
            },
            0.6f, 2, ItemModels.Show(PickupModels.SuperCrystal), Props.Shine(FxColors.Crystal, height: 7))).Preset();

        Pooled.Template("Items/BP_CrystalG", () => Crystal(hits: 10, goldValue: 3, size: 0.85f)).Preset();
        Pooled.Template("Items/BP_CrystalG_Big", () => Crystal(hits: 20, goldValue: 5, size: 1.5f)).Preset();
        Pooled.Template("Items/BP_GiantEggs_Small", () => Eggs(
            new BP_GiantEggs_Small { Money = 120, MaxHealthBase = 150 }, radius: 0.9f, ItemModels.Show(WildModels.SmallEggs)));
        Pooled.Template("Items/MainMission/BP_GiantEggs_Big", () => Eggs(
            new BP_GiantEggs_Big { Money = 250, MaxHealthBase = 600 }, radius: 1.6f, ItemModels.Show(WildModels.BigEggs),
            Fx.Cloud(FxColors.Fire.WithAlpha(0.3f)).Scaled(2)));
    }

    private static SceneObject Chest()
    {
        Color[] kinds = [FxColors.Experience, FxColors.Money];
        var chest = new BP_TreasureChest
        {
            ID = "TreasureChest",
            Duration = 2,
            GAClass = GA.Load("GA_FindTreasureChest"),
            FinishVfx = ItemEffects.Prize,
            SFX_Case_Open = SoundLibrary.Clip("SFX_Case_Open"),
            Sucess_7 = SoundLibrary.Clip("Sucess_7"),
            SM_Toolbox = [Material.Tinted(Color.Hex(0x7CF0A8)), Material.Tinted(Color.Hex(0xFFC85A))],
            SM_Toolbox_01a = ItemModels.Show(SalvageModels.Chest),
            SM_Toolbox_01b = ItemModels.Show(SalvageModels.ChestLid).At(SalvageModels.ChestHinge),
            NS_Legendary_System = new SceneObject("Glow")
                .With(new ChangeStyle { paths = [new("Pillar", kinds), new("Sigil", kinds), new("Motes", kinds)] })
                .With(Props.Shine(kinds[0])),
        };
        return Props.Solid(chest, 0.7f, 1.4f, chest.SM_Toolbox_01a, chest.SM_Toolbox_01b,
            chest.NS_Legendary_System, Props.Ring(out chest.Decal));
    }

    private static SceneObject Corpse()
    {
        var corpse = new BP_Corpse
        {
            ID = "Corpse",
            GAClass = GA.Load("GA_FindCorpse"),
            FinishVfx = ItemEffects.Prize,
            NS_Legendary_System = Props.Shine(FxColors.Evolved),
            MeshList = [ItemModels.Show(SalvageModels.FallenProne), ItemModels.Show(SalvageModels.FallenSeated).Inactive()],
        };
        return Props.Solid(corpse, 0.6f, 1.2f,
            [.. corpse.MeshList, corpse.NS_Legendary_System, Markings.Stain(Color.Black.WithAlpha(0.5f), 1.6f)]);
    }

    private static SceneObject Crystal(int hits, float goldValue, float size)
    {
        var crystal = new BP_CrystalG
        {
            MaxHealth = hits,
            GoldValue = goldValue,
            Size = size,
            BreakVfx = ItemEffects.Shatter,
            GE_SetMaxHealth = GE.Load("DefaultAttribute/GE_SetMaxHealth"),
            GE_SetArmor = GE.Load("DefaultAttribute/GE_SetArmor"),
            GEState_ImmediateDeathImmune = GE.Load("State/GEState_ImmediateDeathImmune"),
            GEState_Crystal = GE.Load("State/GEState_Crystal"),
        };
        return Props.Solid(crystal, 0.75f, 2, ItemModels.Show(WildModels.Crystal), Fx.Motes(FxColors.Crystal, rate: 5),
            Markings.Zone(FxColors.Crystal.WithAlpha(0.4f), radius: 2.2f, Stamp.Glow)).With(new AbilitySystemComponent());
    }

    private static SceneObject Eggs(BP_GiantEggsBase eggs, float radius, params SceneObject[] look)
    {
        eggs.GE_SetMaxHealth = GE.Load("DefaultAttribute/GE_SetMaxHealth");
        eggs.GE_SetArmor = GE.Load("DefaultAttribute/GE_SetArmor");
        eggs.GEState_ImmediateDeathImmune = GE.Load("State/GEState_ImmediateDeathImmune");
        eggs.Bloody_stabs_7_Cue = SoundLibrary.Clip("Bloody_stabs_7_Cue");
        return Props.Solid(eggs, radius, 2, [.. look, Markings.Stain(Color.Hex(0x301018, 0.7f), radius * 2.4f)])
            .With(new AbilitySystemComponent());
    }
}
