using Vorhaven.Content.Abilities;
using Vorhaven.Content.Combat;
using Vorhaven.Content.Effects;
using Vorhaven.Content.Heroes;
using Vorhaven.Content.Models;
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using static Vorhaven.Content.Bits.BitKit;

namespace Vorhaven.Content.Bits;

/// <summary>The shield, the hologram soldiers, and the guards that the two merge into.</summary>
public sealed class ShieldBits : IContentPack
{
    /// <summary>
    /// Used both to register the ability and to load it in Shield, so the two cannot drift apart.
    /// </summary>
    private const string Shock = "Bits/GA_ShieldShock";
    private static readonly Color Projection = Color.Hex(0x48A8FF), GuardLight = Color.Hex(0x60FFE0);

    public void Register()
    {
        // Not the chip's shock, whose level this one would overwrite.
        GA.Add<GA_ShockSO>(Shock);
        GA.Add("HeroSkill/GA_IceRing_Bit", () => SkillAbilities.IceRing(supply: true));
        Pooled.Effect("Effects/Heros/NS_OverloadFlare", 0.8f, () => Fx.Twinkle(FxColors.Evolved).Scaled(2));

        Add("PortableShield", Symbols.Dome, FxColors.Hero, ShieldModels.Generator).Carrier(fire: null, Shield);
        AddModel("ShieldSphere", ShieldModels.Sphere);

        // The template is named outright because the default, BP_HolographicWarrior, is the name
        // that the item takes below.
        Add("HolographicWarrior", Symbols.Hologram, Projection, ShieldModels.Projector, template: "BP_HolographicWarriorManager")
            .Carrier(BitFire.Warriors, () => Body(new ABitBase(), Hover(7, Swap(body: Look("HolographicWarrior")))))
            .Item(Warrior, "BP_HolographicWarrior");

        // Goes to the giver as well as to Add. A giver passed in by the caller is not told the
        // template's name by Add, so BitClass has to be set here.
        const string guards = "BP_HolographicGuardManager";
        // The carrier shows the shield's model in the shield's slot, 6. The model registered here
        // appears on the guards themselves.
        Add("HolographicGuard", Symbols.People, GuardLight, ShieldModels.GuardDrone, () => new GA_GiveBitHolographicGuardSO { BitClass = guards }, guards)
            .Carrier(BitFire.Guards, () => Body(
                new BP_HolographicGuardManager
                {
                    ItemClass = "BP_HolographicGuard", Shield_On = SoundLibrary.Clip("Shield_On"), Shield_V2 = SoundLibrary.Clip("Shield_V2"),
                },
                Hover(6, Swap(body: Look("PortableShield")))))
            .Item(Guard, "BP_HolographicGuard");
    }

    private static SceneObject Shield()
    {
        var sphere = Look("ShieldSphere").At(0, 1, 0).Inactive();
        // The sphere gets a material of its own, which the actor reaches through this renderer. It
        // starts inactive, so no dome shows at first.
        var skin = sphere.Require<ModelRenderer>();
        (skin.Material, skin.CastsShadow) = (new Material("Shield", Surface.Hologram), false);
        // Two runs of three, blue and then amber, each from dark to light. The actor receives them
        // in this order, so keep it when changing a shade.
        uint[] colors = [0x1C5CA8, 0x20A0C8, 0x90D8E8, 0xA85818, 0xC89820, 0xE8D890];
        return Body(new BP_PortableShield
        {
            sphere = skin, Colors = Array.ConvertAll(colors, color => Color.Hex(color)), GA_StressShock = GA.Load(Shock),
            GE_AddShield = GE.Load("State/GEAddShield"), GEState_DamageImmuneByShield = GE.Load("State/GEState_DamageImmuneByShield"),
        }, sphere, Hover(6, Swap(body: Look("PortableShield"))));
    }

    private static SceneObject Warrior()
    {
        var gun = ModelObjects.Weapon("Rifle");
        var figure = ModelObjects.Hero("Armor1");
        // The rifle becomes a child of the bone and so moves with the hand. The figure must have a
        // bone of this name, or the call fails on null.
        figure.Find("gun_bone")!.With(gun);
        var (body, rifle) = (figure.Require<ModelRenderer>(), gun.Require<ModelRenderer>());
        body.CastsShadow = rifle.CastsShadow = false;
        var light = Footlight(Projection);
        var drone = Look("HolographicWarrior");
        var launcher = Armory.Tracer(25, useAmount: false).At(0.15f, 1.2f, 0.6f).With(Armory.Report("Laser_Small", volume: 0.25f));
        // Both materials are made up front, so the actor can change from one to the other when it
        // evolves. The light brings its own pair of colours in ChangeStyle.
        return Body(new BP_HolographicWarrior
        {
            SkeletalMesh = body, weaponMesh = rifle, StaticMesh = figure, StaticMesh1 = drone, effect = light.Require<ChangeStyle>(),
            PlainMaterial = Bright(Projection), EvoMaterial = Bright(FxColors.Evolved),
        }, figure, drone, light, launcher);
    }

    private static SceneObject Guard()
    {
        var body = Fx.Part("Body", new MeshRenderer { Material = Material.Tinted(GuardLight, Surface.Hologram), CastsShadow = false });
        // A plain mesh has no bone to hang a gun on, so the holder is placed where gun_bone sits
        // in the Armor1 model.
        var holder = new SceneObject("Holder").At(ModelObjects.Pivot("Models/Heroes/Armor1", "gun_bone"));
        var drone = Look("HolographicGuard");
        // Everything visible lies under one group, which the actor can move or hide as a whole.
        // The scale multiplies with those inside Footlight: the sigil ends at 0.75 * 0.7 = 0.525.
        var scene = Fx.Group("Scene", body, holder, drone, Footlight(GuardLight).Scaled(0.7f));
        return Body(new BP_HolographicGuard { Scene = scene, SkeletalMesh = body, StaticMesh = holder, StaticMesh1 = drone }, scene);
    }

    // A warrior stands far from the hero, and must still be seen among the enemies.
    private static Material Bright(Color color) => Material.Tinted(color, Surface.Hologram).With(ValueNames.Intensity, 2.5f);

    /// <summary>
    /// The paths name the two parts built here and pair the given colour with the evolved one. The
    /// height of 0.08 lifts the light just off the ground.
    /// </summary>
    private static SceneObject Footlight(Color color) => EffectTuning.ByQuality(
        "Footlight",
        () => Fx.Group("Footlight", Fx.Sigil(color, spin: 90).Scaled(0.75f), Fx.Motes(color, rate: 10).Scaled(0.7f)),
        new TPath("Sigil", color, FxColors.Evolved),
        new TPath("Motes", color, FxColors.Evolved)).At(0, 0.08f, 0);
}
