namespace Vorhaven.Engine.Animation;

/// <summary>A named pivot. At rest every joint has the model's own axes.</summary>
/// <param name="Parent">The index of the parent joint; -1 for the root.</param>
/// <param name="Pivot">Where the joint rests, in the model's space.</param>
public readonly record struct Joint(string Name, int Parent, Vector3 Pivot);

/// <summary>The joints of a model, the root first and every parent before its children.</summary>
public sealed class Skeleton
{
    private readonly Joint[] joints;

    public Skeleton(IEnumerable<Joint> joints)
    {
        this.joints = [.. joints];
        for (var i = 0; i < this.joints.Length; i++)
        {
            if (this.joints[i].Parent >= i)
                throw new ArgumentException($"Joint '{this.joints[i].Name}' comes before its parent.", nameof(joints));
        }
    }

    /// <summary>The skeleton of a model that is all one piece.</summary>
    public static Skeleton Rigid { get; } = new([new Joint("root", -1, Vector3.Zero)]);

    public int Count => joints.Length;

    public ref readonly Joint this[int index] => ref joints[index];

    /// <summary>-1 when there is no such joint.</summary>
    public int IndexOf(string name)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            if (joints[i].Name == name)
                return i;
        }

        return -1;
    }
}
