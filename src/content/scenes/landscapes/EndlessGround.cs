/*
 * Moves a fixed set of tiles in place of making new ones. Each late frame finds the ground point
 * the camera looks at, and Gather shifts every tile by whole periods to its copy nearest that
 * point. The tiles must come in the row-by-row order of GroundTiles.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Content.Scenes;

/// <summary>Keeps the ground's tiles, and the air above them, around what the camera looks at, so that the ground has no edge.</summary>
internal sealed class EndlessGround(SceneObject[] tiles, SceneObject air) : Component
{
    private const float ShallowestView = 0.3f;

    protected override void OnEnabled() => Gather(Vector3.Zero);

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var (eye, forward) = (camera.SceneObject.Position, camera.SceneObject.Forward);
        // The lower limit keeps the focus near when the view is level or upward: from a height of
        // 6 it is at most 20 times the length of forward away.
        Gather(eye + forward * (eye.Y / MathF.Max(-forward.Y, ShallowestView)));
    }

    private void Gather(Vector3 focus)
    {
        air.LocalPosition = focus with { Y = 0 };
        for (var i = 0; i < tiles.Length; i++)
        {
            var place = new Vector3(Nearest(i % GroundTiles.TilesAcross, focus.X), 0, Nearest(i / GroundTiles.TilesAcross, focus.Z));
            if (tiles[i].LocalPosition != place)
                tiles[i].LocalPosition = place;
        }
    }

    private static float Nearest(int tile, float focus)
    {
        var corner = tile * GroundTiles.TileSize;
        // For tile 0 and a focus at 100, (100 - 0 - 8) / 128 rounds to 1, so the corner moves to
        // 128.
        return corner + GroundTiles.Period * MathF.Round((focus - corner - GroundTiles.TileSize / 2f) / GroundTiles.Period);
    }
}
