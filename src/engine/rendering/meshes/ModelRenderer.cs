using Vorhaven.Engine.Animation;

namespace Vorhaven.Engine.Rendering;

/// <summary>Draws a model in the pose of the animator on its object or above it, or at rest when there is none.</summary>
public sealed class ModelRenderer(Model model) : MeshRenderer(model.Mesh)
{
    private Animator? animator;

    public Model Model { get; } = model;

    /// <summary>
    /// The level of the model's detail to draw, whatever its size on the screen, as for a picture of one level. Unset, the renderer
    /// chooses by that size. Either way the rules only ever see the full mesh.
    /// </summary>
    public int? ForcedDetail;

    public bool IsAnimated => animator != null;

    /// <summary>The animator whose pose the model is drawn in; none for a model at rest.</summary>
    public Animator? Animator => animator;

    public override ReadOnlySpan<Matrix4x4> Joints => animator == null ? base.Joints : animator.JointMatrices;

    /// <summary>One of the body's corners in world space, picked by a number from 0 to 1; none for an empty mesh.</summary>
    public Vector3? PointOnBody(float pick)
    {
        var vertices = Model.Mesh.Vertices;
        if (vertices.IsEmpty)
            return null;
        var vertex = vertices[(int)(pick * (vertices.Length - 1))];
        var joints = Joints;
        var posed = joints.IsEmpty ? vertex.Position : Vector3.Transform(vertex.Position, joints[vertex.Joint]);
        return Vector3.Transform(posed, SceneObject.WorldMatrix);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (animator == null && SceneObject.GetInParent<Animator>() is { } found && found.Model == Model)
            animator = found;
    }
}
