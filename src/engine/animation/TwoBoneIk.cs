namespace Vorhaven.Engine.Animation;

/// <summary>
/// Bends a limb so that its end reaches a target. It sits beside the <see cref="JointSocket"/> of the limb's end, whose parent
/// and grandparent joints are the elbow and the shoulder. It changes what is drawn, not where sockets go.
/// </summary>
public sealed class TwoBoneIk : Component
{
    private const float Tiny = 1e-4f;

    private Animator? animator;
    private int end;

    /// <summary>Without a target the limb keeps its animated pose.</summary>
    public SceneObject? Target { get; set; }

    protected override void OnEnabled()
    {
        animator = SceneObject.Parent?.GetInParent<Animator>();
        var skeleton = animator?.Model.Skeleton ?? Skeleton.Rigid;
        end = skeleton.IndexOf(Get<JointSocket>()?.Joint ?? "");
        if (end <= 0 || skeleton[end].Parent <= 0)
            Log.Error($"'{SceneObject.Name}' is not the socket at the end of a limb of two bones.");
        else
            animator!.Attach(this);
    }

    protected override void OnDisabled() => animator?.Detach(this);

    internal void Solve(Skeleton skeleton, Span<Matrix4x4> matrices, in Matrix4x4 modelToWorld)
    {
        if (!Target.Exists() || !Matrix4x4.Invert(modelToWorld, out var worldToModel))
            return;

        var middle = skeleton[end].Parent;
        var start = skeleton[middle].Parent;
        var shoulder = Posed(skeleton, matrices, start);
        var elbow = Posed(skeleton, matrices, middle);
        var upper = Vector3.Distance(shoulder, elbow);
        var lower = Vector3.Distance(elbow, Posed(skeleton, matrices, end));
        var toTarget = Vector3.Transform(Target.Position, worldToModel) - shoulder;
        if (toTarget.Length() < Tiny)
            return;

        var axis = Vector3.Normalize(toTarget);
        var reach = Math.Clamp(toTarget.Length(), MathF.Abs(upper - lower) + Tiny, upper + lower);
        var along = (upper * upper - lower * lower + reach * reach) / (2 * reach);

        // The elbow stays on the side to which the animation bends it.
        var bend = elbow - shoulder - axis * Vector3.Dot(elbow - shoulder, axis);
        bend = bend.Length() < Tiny ? -Vector3.UnitY : Vector3.Normalize(bend);
        var bentElbow = shoulder + axis * along + bend * MathF.Sqrt(MathF.Max(upper * upper - along * along, 0));

        Swing(skeleton, matrices, start, elbow, bentElbow);
        Swing(skeleton, matrices, middle, Posed(skeleton, matrices, end), shoulder + axis * reach);
    }

    private static Vector3 Posed(Skeleton skeleton, Span<Matrix4x4> matrices, int joint) =>
        Vector3.Transform(skeleton[joint].Pivot, matrices[joint]);

    /// <summary>Turns a joint and all below it so that the point <paramref name="from"/> swings towards another.</summary>
    private static void Swing(Skeleton skeleton, Span<Matrix4x4> matrices, int joint, Vector3 from, Vector3 to)
    {
        var pivot = Posed(skeleton, matrices, joint);
        var before = Vector3.Normalize(from - pivot);
        var after = Vector3.Normalize(to - pivot);
        var turn = new Quaternion(Vector3.Cross(before, after), 1 + Vector3.Dot(before, after));
        if (!(turn.Length() > Tiny))
            return;

        var swing = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(turn));
        swing.Translation = pivot - Vector3.TransformNormal(pivot, swing);
        for (var i = joint; i < skeleton.Count; i++)
        {
            var ancestor = i;
            while (ancestor > joint)
                ancestor = skeleton[ancestor].Parent;
            if (ancestor == joint)
                matrices[i] *= swing;
        }
    }
}
