namespace Vorhaven.Engine.Animation;

public sealed partial class Animator
{
    private Matrix4x4[]? matrices;
    private List<JointSocket>? sockets;
    private List<TwoBoneIk>? solvers;

    /// <summary>
    /// For each joint, the matrix that takes its vertices from the rest pose to the current one, both in the model's space
    /// (row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> uses them). Valid until the next request.
    /// </summary>
    public ReadOnlySpan<Matrix4x4> JointMatrices
    {
        get
        {
            // Scene objects that steer joints may have moved since the step, so such a pose is never cached.
            if (Clock.PoseIsStale || sockets is not null)
                Pose();
            if (solvers is not null)
            {
                foreach (var solver in solvers)
                    solver.Solve(Model.Skeleton, matrices, SceneObject.WorldMatrix);
            }

            return matrices;
        }
    }

    /// <summary>A copy of <see cref="JointMatrices"/> that stays as it is.</summary>
    public Matrix4x4[] Snapshot() => JointMatrices.ToArray();

    /// <summary>Where a joint is now, in world space; the object's own position when there is no such joint.</summary>
    public Vector3 JointPosition(string joint)
    {
        var index = Model.Skeleton.IndexOf(joint);
        var posed = index < 0 ? Vector3.Zero : Vector3.Transform(Model.Skeleton[index].Pivot, JointMatrices[index]);
        return Vector3.Transform(posed, SceneObject.WorldMatrix);
    }

    /// <summary>
    /// Whether the pose must be worked out before it is read and depends on the animator's own state alone, so that
    /// <see cref="PoseAhead"/> may run on any thread, beside other animators doing the same.
    /// </summary>
    internal bool PoseIsDueAlone => Clock.PoseIsStale && sockets is null && Model.Skeleton.Count > 0;

    /// <summary>
    /// Set while a <see cref="PoseBatch"/> holds the animator, so that two models drawn in its pose do not have it posed twice at once.
    /// </summary>
    internal bool InPoseBatch { get; set; }

    /// <summary>Works out the pose now, if it is still due, so that the next read finds it. It writes to this animator alone.</summary>
    internal void PoseAhead()
    {
        if (Clock.PoseIsStale && sockets is null)
            Pose();
    }

    internal void Attach(JointSocket socket)
    {
        (sockets ??= []).Add(socket);
        Refresh();
    }

    internal void Detach(JointSocket socket)
    {
        sockets?.Remove(socket);
        Clock.PoseIsStale = true;
    }

    internal void Attach(TwoBoneIk solver) => (solvers ??= []).Add(solver);

    internal void Detach(TwoBoneIk solver) => solvers?.Remove(solver);

    private void PlaceSockets(List<JointSocket> attached)
    {
        Pose();
        foreach (var socket in attached)
            socket.Follow(Model.Skeleton[socket.Index].Pivot, matrices![socket.Index], SceneObject);
    }

    private void Pose()
    {
        var skeleton = Model.Skeleton;
        Span<JointPose> pose = stackalloc JointPose[skeleton.Count];
        SampleStates(pose);

        matrices ??= new Matrix4x4[skeleton.Count];
        for (var i = 0; i < pose.Length; i++)
        {
            ref readonly var joint = ref skeleton[i];
            var local = Matrix4x4.CreateFromQuaternion(pose[i].Rotation);
            if (pose[i].Scale != 1)
                local *= Matrix4x4.CreateScale(pose[i].Scale);
            var pivot = joint.Pivot + pose[i].Offset;

            if (SteererOf(i) is { } steerer)
            {
                local *= Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(SceneObject.Rotation) * steerer.Rotation);
                var posedPivot = joint.Parent < 0 ? pivot : Vector3.Transform(pivot, matrices[joint.Parent]);
                local.Translation = posedPivot - Vector3.TransformNormal(joint.Pivot, local);
                matrices[i] = local;
                continue;
            }

            local.Translation = pivot - Vector3.TransformNormal(joint.Pivot, local);
            matrices[i] = joint.Parent < 0 ? local : local * matrices[joint.Parent];
        }

        Clock.PoseIsStale = false;
    }

    private void SampleStates(Span<JointPose> pose)
    {
        Main.Sample(pose);
        float fadeLeft = Clock.FadeLeft;
        if (fadeLeft <= 0 && overlay.State is null)
            return;

        Span<JointPose> other = stackalloc JointPose[pose.Length];
        if (fadeLeft > 0)
        {
            fadingOut.Sample(other);
            for (var i = 0; i < pose.Length; i++)
                pose[i] = JointPose.Lerp(pose[i], other[i], fadeLeft / fadeSeconds);
        }

        overlay.Sample(other);
        for (var i = 0; i < pose.Length; i++)
            pose[i] = pose[i].Plus(other[i]);
    }

    private SceneObject? SteererOf(int joint)
    {
        if (sockets is null)
            return null;

        foreach (var socket in sockets)
        {
            if (socket.SteersJoint && socket.Index == joint)
                return socket.SceneObject;
        }

        return null;
    }
}
