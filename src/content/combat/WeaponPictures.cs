/*
 * Draws an icon for each gun by flattening its model into a vector picture of filled and outlined
 * triangles. Register hands Assets one factory for each row of Guns.All. Portray turns the
 * vertices, drops the faces that look away and sorts the rest, then Layers shades each face and
 * Place maps its corners into the Size box.
 */
using Vorhaven.Content.Models;
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Content.Combat;

/// <summary>Each main weapon's icon, "Icon/Weapons/T_" and its identifier: its own model, seen from the side.</summary>
public sealed class WeaponPictures : IContentPack
{
    private const string ModelFolder = "Models/Weapons/";

    // Lifts the black parts off the dark panels that the icons stand on.
    private const float HazeShare = 0.2f;
    private static readonly Color Haze = Color.Hex(0xB8CCE0);

    private static readonly Vector2 Size = new(192, 96);
    private static readonly Quaternion View = Rotations.FromAngles(-22, 0, 0) * Rotations.FromYaw(100);
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.3f, 0.75f, -0.6f));

    public void Register()
    {
        foreach (var (id, _, _) in Guns.All)
            Assets.Register($"{Icons.Folder}Icon/Weapons/T_{id}", () => Portray(Assets.Require<Model>(ModelFolder + id).Mesh), keep: true);
    }

    private static Picture Portray(Mesh mesh)
    {
        Vertex[] turned = [.. mesh.Vertices.ToArray().Select(v => v with { Position = View.Rotate(v.Position), Normal = View.Rotate(v.Normal) })];
        var bounds = new Mesh(turned).Bounds;
        // The tighter side decides: a turned model 2 wide and 0.5 high allows 96 and 192, so the
        // scale is 88.3 and the picture keeps a margin.
        float scale = 0.92f * MathF.Min(Size.X / bounds.Size.X, Size.Y / bounds.Size.Y);
        // Layers have no depth test, so near faces must be painted last; after turning, a larger Z
        // is farther away.
        var farthestFirst = turned.Chunk(3)
            .Where(face => face[0].Normal.Z < 0)
            .OrderByDescending(face => face.Sum(corner => corner.Position.Z));
        return new Picture(Size.X, Size.Y, [.. farthestFirst.SelectMany(Layers)]);

        // The outline closes the hairline gaps between neighbouring faces.
        PictureLayer[] Layers(Vertex[] face)
        {
            // Unlit faces range from 0.3 up to 1.1, which is capped at 1 below; glowing faces keep
            // their full colour.
            float light = face[0].Glow > 0 ? 1 : 0.7f + 0.4f * Vector3.Dot(face[0].Normal, ToLight);
            var color = Color.Lerp(face[0].Color.Scaled(MathF.Min(light, 1)), Haze, face[0].Glow > 0 ? 0 : HazeShare);
            var fill = new PictureLayer($"M{string.Join('L', face.Select(Place))}Z", color);
            return [fill, fill with { StrokeWidth = 0.5f }];
        }

        string Place(Vertex corner)
        {
            var offset = (corner.Position - bounds.Center) * scale;
            return $"{Size.X / 2 + offset.X:0.#} {Size.Y / 2 - offset.Y:0.#}";
        }
    }
}
