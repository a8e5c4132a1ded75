/*
 * Compares a welded mesh, face by face, with the model's mesh that it was made from. Corners are
 * matched by position and joint, paint and normal by one corner of the face.
 */
using Vorhaven.Content;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Tests.Rendering;

public class WeldedMeshTests : WorldTest
{
    [Theory]
    [InlineData("Models/Enemies/Spider")]
    [InlineData("Models/Heroes/Armor1")]
    public void EveryFaceKeepsItsCornersItsWindingAndItsPaintWithUnderHalfTheVertices(string path)
    {
        GameContent.Install();
        var mesh = Assets.Require<Model>(path).Mesh;
        var welded = new WeldedMesh(mesh);

        Assert.InRange(welded.Vertices.Count, 1, mesh.Vertices.Length / 2);
        foreach (var (face, drawn) in mesh.Vertices.ToArray().Chunk(3).Zip(welded.Indices.Select(i => welded.Vertices[i]).Chunk(3)))
        {
            // Welding may start a face at another corner but not turn it over: A, B, C may come as
            // B, C, A, where the turn is 1.
            var turn = Array.FindIndex(face, corner => corner.Position == drawn[0].Position);
            Assert.Equal(face[turn..].Concat(face[..turn]).Select(Place), drawn.Select(Place));
            // The face's paint and normal are looked for on its last drawn corner alone.
            Assert.Equal((face[0].Color, face[0].Glow), (drawn[2].Color, drawn[2].Glow));
            Assert.InRange(Vector3.Distance(face[0].Normal, drawn[2].Normal), 0, 0.01f);
        }

        static (Vector3, int) Place(Vertex corner) => (corner.Position, corner.Joint);
    }
}
