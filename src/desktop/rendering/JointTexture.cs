using Raylib_cs;

namespace Vorhaven.Desktop;

/// <summary>The joint matrices of all that is drawn in a frame, three texels each, so that instances can differ in pose.</summary>
internal sealed unsafe class JointTexture
{
    public const int JointsPerRow = 256;

    private const PixelFormat Format = PixelFormat.UncompressedR32G32B32A32;

    private Placement[] joints = new Placement[JointsPerRow * 8];
    private int count;
    private int rows;

    public uint Id { get; private set; }

    public void Clear() => count = 0;

    /// <summary>Returns the index of the first matrix.</summary>
    public int Add(ReadOnlySpan<Matrix4x4> matrices)
    {
        var first = Reserve(matrices.Length);
        Write(first, matrices);
        return first;
    }

    /// <summary>Keeps room for a pose that is written later, before the upload; returns the index of its first matrix.</summary>
    public int Reserve(int length)
    {
        while (count + length > joints.Length)
            Array.Resize(ref joints, joints.Length * 2);
        count += length;
        return count - length;
    }

    public void Write(int first, ReadOnlySpan<Matrix4x4> matrices)
    {
        var into = joints.AsSpan(first, matrices.Length);
        for (var i = 0; i < into.Length; i++)
            into[i] = new Placement(matrices[i]);
    }

    public void Upload()
    {
        if (rows * JointsPerRow < joints.Length)
        {
            Rlgl.UnloadTexture(Id);
            rows = joints.Length / JointsPerRow;
            Id = Rlgl.LoadTexture(null, JointsPerRow * 3, rows, Format, 1);
        }
        fixed (Placement* first = joints)
            Rlgl.UpdateTexture(Id, 0, 0, JointsPerRow * 3, (count + JointsPerRow - 1) / JointsPerRow, Format, first);
    }
}

/// <summary>An affine matrix as the shaders read it: one vector for each coordinate of the result.</summary>
internal readonly struct Placement(in Matrix4x4 m)
{
    public readonly Vector4 X = new(m.M11, m.M21, m.M31, m.M41);
    public readonly Vector4 Y = new(m.M12, m.M22, m.M32, m.M42);
    public readonly Vector4 Z = new(m.M13, m.M23, m.M33, m.M43);
}
