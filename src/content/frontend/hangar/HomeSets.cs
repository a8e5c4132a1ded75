using Vorhaven.Content.Effects;
using Vorhaven.Content.Items;
using Vorhaven.Content.Models;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Frontend;
using static Vorhaven.Content.Frontend.Cast;
using Shots = Vorhaven.Game.Frontend.BP_HomeCameraController;

namespace Vorhaven.Content.Frontend;

/// <summary>The home's two sets, a hangar in orbit and the mecha's bay behind its door, and the models that the hero wears there.</summary>
public sealed class HomeSets : IContentPack
{
    // The screens turn the hero to fixed headings; the sets are turned to suit those, so that their cameras can look along +z.
    private const float SetYaw = -40;

    private const float DoorScale = 1.6f;
    private const string Walker = "Models/Mechas/Mecha1";

    private static readonly Color WorkLight = Color.Hex(0xFFE8C8);

    private static readonly (string Name, Vector3 Eye, Vector3 Target, float FieldOfView)[] Views =
    [
        (Shots.Home, new(-1.1f, 1.35f, -5), new(-0.65f, 1.42f, 0), 36),
        (Shots.Suit, new(1.3f, 1.45f, -4.7f), new(0.2f, 1.27f, 0), 35),
        (Shots.Weapon, new(0.9f, 2.2f, -5.9f), new(0.5f, 1.36f, -0.4f), 29),
        (Shots.Bit, HangarModels.BitStand + new Vector3(0.6f, 2.3f, -4.9f), HangarModels.BitStand + new Vector3(0.05f, 1.45f, 0), 36),
        (Shots.Airdrop, HangarModels.AirdropPad + new Vector3(-1, 2.3f, -6.4f), HangarModels.AirdropPad + new Vector3(0.05f, 1.1f, 0), 36),
        (Shots.Mecha, HangarModels.MechaPad + new Vector3(0, 1.9f, -10.2f), HangarModels.MechaPad + new Vector3(0.3f, 2.15f, 0), 38),
    ];

    public void Register()
    {
        Engine.Scenes.Register("Home1", Hangar);
        Engine.Scenes.Register("MechaMap", () => [MechaBay()]);
        for (int number = 1; number <= Suits.All.Length; number++)
        {
            string armor = $"Armor{number}";
            Assets.RegisterTemplate(BP_SkinViewGun.SkinPrefix + armor, () => Skin(armor));
        }
        foreach (var (id, _, _) in Guns.All)
            Assets.RegisterTemplate(BP_SkinViewGun.WeaponPrefix + id, () => ModelObjects.Weapon(id, "SM_" + id));
    }

    private static SceneObject Skin(string armor)
    {
        var model = ModelObjects.Hero(armor, "SK_" + armor);
        return model.With(new IKWeapon { handL = model.Find("handL"), gun_bone = model.Find("gun_bone") });
    }

    private static SceneObject[] Hangar()
    {
        var hero = new SceneObject("HeroModel").With(new BP_SkinViewGun()).At(0, HangarModels.DaisHeight, 0).Turned(yaw: 115);
        var cameras = new BP_HomeCameraController
        {
            Map = [.. Views.Select(shot => shot.Name)],
            Target = [.. Views.Select(shot => new CameraRig { FieldOfView = shot.FieldOfView })],
            HeroModel = hero,
            BitsModel = new BP_BitModel(),
            AirdropModel = new BP_BitModel { Type = AirdropTemplates.ExhibitType },
        };
        var shots = Views.Zip(cameras.Target, (shot, rig) =>
        {
            var mount = new SceneObject(shot.Name).With(rig).At(shot.Eye);
            mount.LocalRotation = Rotations.Looking(shot.Target - shot.Eye);
            return mount;
        });

        var set = new SceneObject("Hangar").Turned(yaw: SetYaw).With(Air()).With(
            ModelObjects.Create(HangarModels.Hall),
            Door(),
            new SceneObject("Cameras").With(cameras).With(shots),
            Turntable(cameras.BitsModel, HangarModels.BitStand + Vector3.UnitY * 0.4f),
            Turntable(cameras.AirdropModel, HangarModels.AirdropPad + Vector3.UnitY * HangarModels.DaisHeight),
            Globes.World().At(-52, -8, 150).Scaled(30).Moving((world, seconds) => world.Turned(pitch: 20, yaw: seconds * 0.5f)),
            ModelObjects.Create(FilmProps.Carrier).At(-30, 13, 62).Turned(yaw: 64).Scaled(0.55f),
            Fx.Motes(FxColors.Hero, rate: 5, size: 0.03f).At(0, HangarModels.DaisHeight, 0).Scaled(1.2f),
            Lamp(WorkLight, 0.6f, 8).At(-1.6f, 3, -2.8f),
            Lamp(FxColors.Hero, 1.6f, 5).At(1.7f, 2, 1.4f),
            Lamp(FxColors.Fire, 0.9f, 7).At(HangarModels.DoorX, 5, 6.2f),
            Lamp(WorkLight, 1, 6).At(HangarModels.BitStand + new Vector3(-1, 3, -2)),
            Lamp(WorkLight, 1, 7).At(HangarModels.AirdropPad + new Vector3(-1.5f, 3, -2.4f)));
        return [hero, set];
    }

    private static Atmosphere Air() => new()
    {
        SunDirection = Rotations.FromAngles(48, SetYaw + 32, 0).Rotate(Vector3.UnitZ),
        SunColor = Color.Hex(0xE4EEFF),
        SunIntensity = 0.8f,
        SkyLight = Color.Hex(0x6C7FA4),
        GroundLight = Color.Hex(0x3A4A68),
        RimColor = FxColors.Hero,
        RimIntensity = 0.45f,
        FogColor = Color.Hex(0x081430),
        FogStart = 60,
        FogEnd = 600,
        ZenithColor = Color.Hex(0x02030C),
        Stars = 1,
    };

    private static SceneObject Turntable(BP_BitModel stand, Vector3 at) =>
        new SceneObject(stand.Type).With(stand).At(at).Moving((table, seconds) => table.Turned(yaw: 130 + seconds * 24));

    private static SceneObject Door()
    {
        var door = new BP_HomeDoor
        {
            SM_DoorFrameL = ModelObjects.Create(HangarModels.LeftLeaf),
            SM_DoorFrameR = ModelObjects.Create(HangarModels.RightLeaf),
            openSound = SoundLibrary.Clip("Door_Open"),
            closeSound = SoundLibrary.Clip("Door_Close"),
        };
        return new SceneObject("Door").With(door).With(door.SM_DoorFrameL, door.SM_DoorFrameR)
            .At(HangarModels.DoorX, 0, HangarModels.BackWall + 0.8f).Scaled(DoorScale);
    }

    private static SceneObject MechaBay()
    {
        // The mecha screen's drag turns the hero, who is out of that shot, so the mecha turns with him.
        var mecha = ModelObjects.Create(Walker, "Mecha").At(HangarModels.MechaPad + Vector3.UnitY * HangarModels.DaisHeight)
            .With(Mount("burst", "BurstLauncher"), Mount("rocketL", "RocketPod"), Mount("rocketR", "RocketPod"))
            .Moving((walker, _) => walker.Turned(yaw: 90 + (BP_SkinViewGun.ins?.SceneObject.Yaw ?? 0)));
        return new SceneObject("MechaBay").Turned(yaw: SetYaw).With(
            ModelObjects.Create(HangarModels.Bay),
            mecha,
            Lamp(WorkLight, 1.3f, 9).At(HangarModels.MechaPad + new Vector3(-2, 4, -3)),
            Lamp(FxColors.Fire, 2, 7).At(HangarModels.MechaPad + new Vector3(2.2f, 2.5f, 2.4f)));

        static SceneObject Mount(string joint, string model) =>
            ModelObjects.Socket(joint).With(ModelObjects.Create("Models/Mechas/" + model));
    }
}
