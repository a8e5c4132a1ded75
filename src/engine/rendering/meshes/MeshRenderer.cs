namespace Vorhaven.Engine.Rendering;

/// <summary>Draws a mesh at its object. All that show the same mesh on the same kind of surface are one draw call.</summary>
public class MeshRenderer(Mesh? mesh = null) : Renderer
{
    public Mesh? Mesh = mesh;
    public bool CastsShadow = true;

    /// <summary>When set, this is drawn in place of <see cref="Mesh"/>.</summary>
    public FrozenPose? Pose;

    public Mesh? ShownMesh => Pose?.Mesh ?? Mesh;

    /// <summary>The joint matrices to draw with; empty for the rest pose.</summary>
    public virtual ReadOnlySpan<Matrix4x4> Joints => Pose?.Joints;
}

/// <summary>A model held in one pose, for after-images. Renderers that share it all change when it is taken anew.</summary>
public sealed class FrozenPose
{
    public Mesh? Mesh { get; private set; }
    public Matrix4x4[] Joints { get; private set; } = [];

    /// <summary>Takes the model's pose as seen from <paramref name="origin"/>: a copy put where that stands covers the model.</summary>
    public void Take(ModelRenderer model, SceneObject origin)
    {
        var placement = Matrix4x4.CreateFromQuaternion(origin.Rotation) * Matrix4x4.CreateTranslation(origin.Position);
        Matrix4x4.Invert(placement, out var toOrigin);
        toOrigin = model.SceneObject.WorldMatrix * toOrigin;
        var joints = model.Joints;
        Mesh = model.Mesh;
        if (Joints.Length != model.Model.Skeleton.Count)
            Joints = new Matrix4x4[model.Model.Skeleton.Count];
        for (var i = 0; i < Joints.Length; i++)
            Joints[i] = joints.IsEmpty ? toOrigin : joints[i] * toOrigin;
    }
}
