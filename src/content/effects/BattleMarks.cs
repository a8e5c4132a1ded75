/*
 * Registers the pooled marks of a fight and supplies the settings for its damage numbers. Register
 * must have run before DamageNumbers is called, since that requires the number template by its
 * path. Stains and frost take their look from Markings, warnings join a script to a marking
 * through Warning, and the ring and the beam share Line.
 */
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Battle;

namespace Vorhaven.Content.Effects;

/// <summary>What a fight draws on the ground and in the air: numbers, stains, warnings, after-images and tethers.</summary>
public sealed class BattleMarks : IContentPack
{
    /// <summary>For the battle scene. A number lives for less than the 1.5 seconds over which numbers are counted.</summary>
    public static DynamicTextManager DamageNumbers() => new()
    {
        _canvasPrefab = Assets.Require<Template>("Prefabs/Gameplay/" + DynamicTextManager.TemplateName),
        _defaultData = new DynamicTextData
        {
            id = "Damage",
            colours = [Color.Hex(0xFFF4D6)],
            sizes = [1],
            bold = true,
            enterType = [EnterType.Pop, EnterType.Bounce],
            enterDuration = 0.22f,
            popModifier = 1.4f,
            maxDrift = 1.6f,
            maxHeight = 0.9f,
            lifetime = 0.04f,
            exitType = ExitType.Fade,
            exitDuration = 0.3f,
        },
    };

    public void Register()
    {
        Pooled.Template("Gameplay/" + DynamicTextManager.TemplateName, () =>
            new SceneObject(DynamicTextManager.TemplateName).With(new DynamicText(), new WorldText { Size = 0.36f }, new Billboard())).Preset();

        Assets.Register(nameof(Blood_Decal_Data), () => new Blood_Decal_Data
        {
            list = [Stamp.Splat1, Stamp.Splat2, Stamp.Splat3],
            red_color = Color.Hex(0x781410, 0.6f),
            green_color = Color.Hex(0x6C8420, 0.6f),
        });
        // No lifetime is added after landing here, unlike the dash trail below, which has half a
        // second.
        Pooled.Actor("Gameplay/BP_Blood_Decal", () => new BP_Blood_Decal { lifeTimeAfterLanding = 0 }, () => Markings.Stain(radius: 1.05f))
            .Preset();
        Pooled.Actor("Gameplay/BP_Ice_Decal", () => new BP_Ice_Decal { lifeTimeAfterLanding = 0 }, () => Markings.Frost()).Preset();

        Pooled.Template("Gameplay/BP_WarningCircle", () => Warning(new BP_WarningCircle(), Markings.WarningCircle())).Preset();
        Pooled.Template("Gameplay/BP_WarningBox", () => Warning(new BP_WarningBox(), Markings.WarningBox())).Preset();

        Pooled.Template("Gameplay/BP_DashTrail", () =>
        {
            // The same renderer is both the script's r and a component of the object, so what the
            // script changes is what is drawn. It has no mesh yet and shows nothing until it is
            // given one.
            var image = new MeshRenderer { CastsShadow = false };
            return new SceneObject("BP_DashTrail").With(new BP_DashTrail { r = image, lifeTimeAfterLanding = 0.5f }, image);
        }).Preset();

        Pooled.Actor("Gameplay/BP_CircularRing", () => new BP_CircularRing { lifeTimeAfterLanding = 0, m_Radius = 0.7f, m_OffsetY = 0.2f },
            () => Line(points: 25, worldSpace: false));
        Pooled.Actor("Gameplay/BP_ParabolaBeam", () => new BP_ParabolaBeam { lifeTimeAfterLanding = 0, m_OffsetY = 2 },
            () => Line(points: 20, worldSpace: true));
    }

    private static SceneObject Warning(BP_WarningBase warning, SceneObject marking)
    {
        // The script must hold the decal of the very marking that becomes its child below; a decal
        // from another marking would leave the visible one unchanged.
        warning.Projector = marking.Require<Decal>();
        return new SceneObject("Warning").With(warning).With(marking);
    }

    /// <summary>
    /// The points all start at zero, so the line has no length until they are set; only their
    /// number is fixed here, and 20 points give 19 segments. In world space they ignore the
    /// object's own position, otherwise they move with it.
    /// </summary>
    private static SceneObject Line(int points, bool worldSpace) =>
        Fx.Part("Line", new PolyLine { Points = [.. new Vector3[points]], WorldSpace = worldSpace, Width = 0.16f, Glow = 2.2f });
}
