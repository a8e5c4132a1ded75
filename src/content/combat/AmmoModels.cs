/*
 * Registers the bodies of bullets as named models. Each name gets a function that draws it, and
 * the bullet templates ask for the model by the same short name. The rocket-like bodies share one
 * routine that works out hull and fins from a length and a radius.
 */
using Vorhaven.Content.Models;
using Vorhaven.Engine;

namespace Vorhaven.Content.Combat;

/// <summary>The bullets that have a body. Each is centred on the origin and points along +z.</summary>
public sealed class AmmoModels : IContentPack
{
    public const string Folder = "Models/Ammo/";

    private static readonly Paint Warhead = 0xD8403A, Olive = 0x6F8A5A;

    public void Register()
    {
        Add("Missile", m => Rocket(m, 0.55, 0.08, Paints.White, Paints.Blue));
        Add("Seeker", m => Rocket(m, 0.45, 0.075, Paints.White, Warhead));
        Add("Rocket", m => Rocket(m, 0.9, 0.14, Olive, Warhead));
        Add("Drill", m =>
        {
            Rocket(m, 0.8, 0.11, Paints.Gunmetal, Paints.Steel);
            // The plain rocket ends at z = 0.4. This spike starts inside it, is wider there than
            // the tapering nose, and carries the point on to 0.8.
            m.Spike((0, 0, 0.25), (0, 0, 0.8), 0.09, Paints.FireGlow, sides: 6);
        });
        Add("Hook", m => m.Plate(Paints.Steel, 0.04, (-0.08, 0, 0.3), (0.08, 0, 0.3), (0.4, 0, -0.22), (0, 0, 0.05), (-0.4, 0, -0.22)));
        Add("Grenade", m =>
        {
            m.Blob(default, (0.19, 0.19, 0.25), Olive, sides: 8, rings: 4);
            m.Rod((0, 0, -0.04), (0, 0, 0.04), 0.205, 0.205, Paints.FireGlow, sides: 8);
            m.Rod((0, 0, 0.2), (0, 0, 0.34), 0.07, 0.06, Paints.Steel);
        });
        Add("FireWheel", m =>
        {
            m.Blob(default, (0.3, 0.3, 0.3), Paints.FireGlow, sides: 8, rings: 4);
            // Rings and repeats lie flat around y. The roll stands them up as a wheel whose axle
            // is x.
            using var upright = m.At(default, roll: 90);
            m.Ring(default, 0.4, 0.14, 0.26, Paints.Gunmetal, sides: 10);
            m.Around(8, _ => m.Spike((0, 0, 0.42), (0.14, 0, 0.68), 0.11, Paints.AmberGlow));
        });
    }

    private static void Add(string name, Action<ModelBuilder> draw) => Assets.Register(Folder + name, () => ModelBuilder.Make(draw), keep: true);

    private static void Rocket(ModelBuilder m, double length, double radius, Paint body, Paint trim)
    {
        // For a length of 0.55 the hull runs from -0.275 to 0.275. It is at full width from -0.22
        // to 0.11 and then narrows to a point. Exhausts are placed to match these tails, so a new
        // length needs a new exhaust position.
        double nose = length / 2, tail = -nose;
        m.Hull([Paints.Carbon, body, trim], 6,
            (tail, 0, radius * 0.7, radius * 0.7), (tail * 0.8, 0, radius, radius), (nose * 0.4, 0, radius, radius), (nose, 0, 0, 0));
        m.AroundBarrel(4, _ => m.Plate(trim, 0.02, (0, radius * 0.8, tail * 0.2), (0, radius * 2.4, tail), (0, radius * 0.8, tail * 0.85)));
    }
}
