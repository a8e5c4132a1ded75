/*
 * Registers what the areas are built from and assembles a level scene from it. Register must run
 * before Build, because Build looks up the ground and the obstacles under the paths registered
 * there. Build then combines the light, the ground that follows the camera and the randomly placed
 * blocks. Block layouts are seeded by area and period, so the same pair gives the same
 * battlefield.
 */
using Vorhaven.Content.Models;
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Battle;

namespace Vorhaven.Content.Scenes;

/// <summary>The battlefields: four areas, each in four lights.</summary>
public sealed class Landscapes : IContentPack
{
    /// <summary>
    /// Blocks loops until this many are placed, so the count, the spacing and the radius must leave
    /// room. Now 190 circles of diameter 9 cover about a quarter of the disc.
    /// </summary>
    private const int BlockCount = 190;
    private const float LandingZoneRadius = 11;
    private const float OutermostBlock = 122;
    private const float BlockSpacing = 9;
    private const double SmallestBlock = 2, LargestBlock = 3.4;

    /// <summary>
    /// The position of an area is part of its block seed, so reordering this list moves the blocks:
    /// with four periods, Desert at night has 1 * 4 + 2 = 6.
    /// </summary>
    private static readonly Land[] Lands = [Jungle.Land, Desert.Land, FrozenSoil.Land, Lava.Land];

    public static IEnumerable<string> Areas => Lands.Select(land => land.Name);

    public static int Periods => Daylight.Periods.Length;

    public void Register()
    {
        foreach (var land in Lands)
        {
            Assets.Register(GroundPath(land), () => new GroundTiles(land), keep: true);
            // The index is also the seed, so an obstacle has the same shape in every run. Blocks
            // of one kind differ only in turn and size.
            foreach (var (index, sketch) in land.Obstacles.Index())
                Assets.Register(ObstaclePath(land, index), () => ModelBuilder.MakeProp(m => sketch(m, new Random(index))), keep: true);
        }
    }

    /// <summary>The root objects of a level scene: its light, its ground with the "Ground" collider, and its blocks.</summary>
    /// <param name="period">0 day, 1 sunset, 2 night, 3 overcast. An area's blocks stand differently in each.</param>
    public static SceneObject[] Build(string area, int period)
    {
        // Names must match exactly, case included; anything else, null too, ends in the exception.
        var land = Array.Find(Lands, candidate => candidate.Name == area) ?? throw new ArgumentException($"There is no area \"{area}\".");
        return [
            new SceneObject("Atmosphere").With(Daylight.Of(land, period).Over(land)),
            Ground(land),
            new SceneObject("Blocks").With(Blocks(land, new Random(Array.IndexOf(Lands, land) * Periods + period))),
        ];
    }

    private static string GroundPath(Land land) => $"Landscapes/{land.Name}";

    /// <summary>
    /// Numbers start at 1, so Desert's first obstacle ends in "Desert1". Register and Blocks both
    /// come here, which keeps their paths equal.
    /// </summary>
    private static string ObstaclePath(Land land, int index) => $"Models/Obstacles/{land.Name}{index + 1}";

    private static SceneObject Ground(Land land)
    {
        // The order of Tiles must survive, since EndlessGround works out each tile's column and
        // row from its index.
        SceneObject[] tiles = [.. Assets.Require<GroundTiles>(GroundPath(land)).Tiles.Select(tile =>
            new SceneObject("Tile").With(new ModelRenderer(tile.Soil) { CastsShadow = false }, new MeshRenderer(tile.Strewn)))];
        // The motes are a child because EndlessGround sets the height of Air to 0; their own 3.5
        // is kept.
        var air = new SceneObject("Air").With(new SceneObject("Motes").At(0, 3.5f, 0).With(Motes(land)));
        return new SceneObject("Ground").OnLayer(Layers.Ground).With(new GroundCollider(), new EndlessGround(tiles, air)).With(tiles).With(air);
    }

    /// <summary>
    /// Only a paint with glow is blended additively, and Glow is raised to at least 1 for the
    /// others.
    /// </summary>
    private static ParticleEmitter Motes(Land land) => new()
    {
        Looping = true,
        Shape = EmitShape.Fountain,
        Radius = 20,
        Rate = land.Motes.Rate,
        Life = (2, 3),
        Speed = (0, 0.3f),
        Size = (0.06f, 0.12f),
        Stamp = Stamp.Spark,
        Color = land.Motes.Paint.Color.WithAlpha(0.7f),
        Additive = land.Motes.Paint.Glow > 0,
        Glow = MathF.Max(land.Motes.Paint.Glow, 1),
        FadeIn = 0.25f,
        FadeOut = 0.3f,
        Velocity = land.Motes.Velocity,
    };

    private static IEnumerable<SceneObject> Blocks(Land land, Random random)
    {
        var places = new List<Vector3>();
        while (places.Count < BlockCount)
        {
            Vector3 place = random.Within(OutermostBlock);
            // Within draws from a square, so this also cuts off its corners: (100, 0, 100) is 141
            // away and is drawn again. A rejected place still uses up random numbers, so changing
            // a limit shifts the blocks after it.
            if (place.Length() is < LandingZoneRadius or > OutermostBlock || places.Any(other => Vector3.Distance(other, place) < BlockSpacing))
                continue;
            places.Add(place);

            // A block's scale is its diameter, for the crowd as for its collider.
            yield return ModelObjects.Create(ObstaclePath(land, random.Next(land.Obstacles.Length)), "BP_Block")
                .At(place).Turned(yaw: (float)random.Between(0, 360)).Scaled((float)random.Between(SmallestBlock, LargestBlock))
                .OnLayer(Layers.Block)
                .With(CapsuleCollider.Standing(radius: 0.45f, height: 1.2f), new BP_Block());
        }
    }
}
