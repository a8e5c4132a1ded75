/*
 * Registers how to build the hero and the skins he wears. Player makes the object that moves,
 * collides and holds the abilities, and has no body model of its own; Skin makes the visible body
 * for one armour under a separate path. Register just stores the builders. Player loads its
 * abilities by path when it is built, so those have to be registered by then.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Content.Effects;
using Vorhaven.Content.Models;
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Heroes;

/// <summary>The hero, and a skin for each of his armours.</summary>
public sealed class HeroTemplates : IContentPack
{
    private const float Radius = 0.34f, Height = 1.9f;

    public void Register()
    {
        Pooled.Template("Character/Player", Player).Preset();
        // Counts from 1, as the names do: the first suit is Armor1, in step with the numbers of
        // the portraits in HeroIcons.
        for (int number = 1; number <= Suits.All.Length; number++)
        {
            // Declared inside the loop so that each builder captures its own name. Declared
            // outside, all the skins would be built from the last one.
            string armor = $"Armor{number}";
            Assets.RegisterTemplate(AMyHeroCharacter.SkinPrefix + armor, () => Skin(armor));
        }
    }

    // The hero comes first: he is the actor that a collider of this object stands for.
    private static SceneObject Player() => new SceneObject("Player").OnLayer(Layers.Player)
        .With(
            new BP_HeroBase
            {
                PassiveAbilities = [GA.Load("GA_HeroHurting"), GA.Load("GA_Death_BP"), GA.Load("GA_Revival_BP"), GA.Load("GA_LevelUp_BP")],
                Collect_star_3 = SoundLibrary.Clip("Collect_star_3"),
                SFX_ThunderShield_StartingUp = SoundLibrary.Clip("SFX_ThunderShield_StartingUp"),
            },
            new AbilitySystemComponent(),
            new AMyPlayerState(),
            new BP_VHPlayerController(),
            new CharacterController(Radius, Height),
            new JoyTouches { Enabled = false },
            new BattleControls())
        .With(OverloadTrail().Inactive(), StormField().Inactive());

    /// <summary>
    /// The armour's name picks the model as well: Armor3 uses SK_Armor3. That model needs parts
    /// named handL and gun_bone, which the weapon grip is tied to.
    /// </summary>
    private static SceneObject Skin(string armor)
    {
        var model = ModelObjects.Hero(armor, "SK_" + armor);
        // The ring lets the player find the hero in a crowd.
        var ring = Markings.Zone(FxColors.Hero.WithAlpha(0.45f), radius: 0.8f, Stamp.Ring, spin: 0);
        return model.With(new IKWeapon { handL = model.Find("handL"), gun_bone = model.Find("gun_bone") }).With(ring);
    }

    /// <summary>
    /// Added to the player inactive, like the storm field, so nothing shows until it is switched
    /// on. With 70 embers a second living 0.3 to 0.6 seconds, 21 to 42 glow at a time, which keeps
    /// the trail short.
    /// </summary>
    private static SceneObject OverloadTrail() => Fx.Group("NS_Trail",
        Fx.Motes(FxColors.Fire, rate: 70, size: 0.16f).Tuned(embers => embers.Life = (0.3f, 0.6f)),
        Fx.Sigil(FxColors.Fire, spin: 220).At(0, 0.1f, 0).Scaled(1.1f));

    /// <summary>
    /// The sigil lies 0.1 above the feet to stay clear of the ground, and spins the opposite way to
    /// the one in the trail.
    /// </summary>
    private static SceneObject StormField() => Fx.Group("NS_Electric",
        Fx.Crackle(rate: 45).At(0, 1, 0).Scaled(1.5f),
        Fx.Halo(FxColors.Electric, 2.7f, Stamp.Ring).At(0, 1, 0),
        Fx.Sigil(FxColors.Electric, spin: -260).At(0, 0.1f, 0).Scaled(1.28f));
}
