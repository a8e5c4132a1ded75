using Vorhaven.Content.Abilities;
using Vorhaven.Content.Effects;
using Vorhaven.Content.Models;
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Items;

/// <summary>The crate, the beacon and what the beacon calls down; and the decoy of the escape skill.</summary>
public sealed class AirdropTemplates : IContentPack
{
    /// <summary>The folder below "Prefabs/HomeModel/" from which the home's airdrop stand takes its models.</summary>
    public const string ExhibitType = "AirdropModel";

    public void Register()
    {
        foreach (string id in (string[])["Healing", "Vacuum", "LevelUp", "ClusterBomb", "IncendiaryBomb", "SmallNuclear"])
            Assets.RegisterTemplate($"Prefabs/HomeModel/{ExhibitType}/BP_Model{id}", () => Exhibit(id));

        Add("BP_SupplyBox", Crate);
        Add("BP_AirRaid", Beacon);
        Add("BP_ClusterBomb", () =>
        {
            var area = new BoxCollider { Size = new Vector3(18, 1, 14), Enabled = false };
            return new SceneObject("Strike").With(new BP_ClusterBomb { Box = area }, area);
        });
        Add("BP_ClusterBombItem", () => Falling(new BP_ClusterBombItem(), FxColors.Gunfire));
        Add("BP_IncendiaryBomb", () => new SceneObject("Strike").With(new BP_IncendiaryBomb()));
        Add("BP_IncendiaryBombItem", () => Falling(new BP_IncendiaryBombItem(), FxColors.Fire));
        Add("BP_SmallNuclear", Nuke);
        Pooled.Actor("Gameplay/BP_Clone", () => new BP_Clone { Data_ = CloneWaves() }, Decoy);
    }

    private static SceneObject Exhibit(string id)
    {
        var row = ConfigManager.Instance.AirdropDataTable[id];
        bool isCrate = row.Class == nameof(BP_SupplyBox);
        var lamps = ItemModels.Show(isCrate ? SupplyModels.CrateLamps : SupplyModels.BeaconLamps);
        lamps.Require<Renderer>().Material = Material.Tinted(Util.HexToColor(row.Color));
        return ItemModels.Show(isCrate ? SupplyModels.Crate : SupplyModels.Beacon).With(lamps);
    }

    private static void Add(string name, Func<SceneObject> build) => Pooled.Template($"{AC_AirdropSpawner.Folder}/{name}", build);

    private static SceneObject Crate()
    {
        var lamps = ItemModels.Show(SupplyModels.CrateLamps);
        var crate = new BP_SupplyBox
        {
            Lamps = lamps.Require<Renderer>(),
            FinishVfx = ItemEffects.Supplied,
            FOOTSTEP = SoundLibrary.Clip("FOOTSTEP"),
            StaticMesh = ItemModels.Show(SupplyModels.Crate)
                .With(lamps, Fx.Tail(FxColors.Fire, width: 1.2f, seconds: 0.2f).At(0, 1, 0)),
            Decal = Signal(),
        };
        return Props.Solid(crate, 0.75f, 1.5f, crate.StaticMesh, crate.Decal);
    }

    private static SceneObject Beacon()
    {
        var lamps = ItemModels.Show(SupplyModels.BeaconLamps);
        var beacon = new BP_AirRaid { Lamps = lamps.Require<Renderer>(), FinishVfx = ItemEffects.Called };
        return Props.Solid(beacon, 0.5f, 1.8f, ItemModels.Show(SupplyModels.Beacon), lamps, Signal());
    }

    private static SceneObject Signal() => Props.Shine(Color.White, height: 7).With(Fx.Sigil().Named("Dial").Scaled(1.7f));

    private static SceneObject Falling(FallingBomb bomb, Color flame)
    {
        bomb.SM_RTS06_Dropship_Missile_Small = ItemModels.Show(SupplyModels.Missile).With(Exhaust(flame, height: 1.3f));
        return new SceneObject("Bomb").With(bomb)
            .With(bomb.SM_RTS06_Dropship_Missile_Small, Markings.Zone(flame.WithAlpha(0.7f), radius: 0.9f, spin: 200));
    }

    private static SceneObject Nuke()
    {
        var nuke = new BP_SmallNuclear
        {
            Darkness = ItemModels.Show(SupplyModels.Warhead).With(Exhaust(FxColors.Fire, height: 2.6f).Scaled(2)).Inactive(),
            NS_Beam = Fx.Beacon(FxColors.Danger, height: 20).At(0, 0.08f, 0).With(ItemEffects.Sound("Alert_Warning")),
            GE_ImmediateDeath = GE.Load("GE_ImmediateDeath"),
            Explosion_Cue_ = SoundLibrary.Takes("Explosion_Nuclear"),
        };
        nuke.Darkness.With(ItemEffects.Sound("Bomb_Whistle"));
        return new SceneObject("Strike").With(nuke).With(nuke.Darkness, nuke.NS_Beam);
    }

    private static SceneObject Exhaust(Color flame, float height) => Fx.Exhaust(flame).Turned(pitch: 90).At(0, height, 0);

    private static FWeaponData CloneWaves() => new() { Speed = 1400, Duration = 1, Area = 100, Pierce = 99, Knockback = 2 };

    private static SceneObject Decoy()
    {
        var figure = ModelObjects.Create("Models/Heroes/Armor11");
        figure.Require<Renderer>().Material = Material.Tinted(FxColors.Hero, Surface.Hologram);
        return figure.Turned(yaw: 180);
    }
}
