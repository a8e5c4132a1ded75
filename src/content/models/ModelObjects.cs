using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Content.Models;

/// <summary>Registered models as scene objects, for templates to build on.</summary>
public static class ModelObjects
{
    /// <summary>An object that shows the model, with an animator when the model has states.</summary>
    public static SceneObject Create(string path, string name = "Model")
    {
        var model = Assets.Require<Model>(path);
        return new SceneObject(name).With(model.States.Count > 0 ? new Animator(model) : null, new ModelRenderer(model));
    }

    /// <summary>A child for a model's object that follows one of its joints and is named after it.</summary>
    public static SceneObject Socket(string joint, bool steersJoint = false) =>
        new SceneObject(joint).With(new JointSocket(joint) { SteersJoint = steersJoint });

    /// <summary>Where a joint rests, in the model's space.</summary>
    public static Vector3 Pivot(string path, string joint)
    {
        var skeleton = Assets.Require<Model>(path).Skeleton;
        var index = skeleton.IndexOf(joint);
        return index >= 0 ? skeleton[index].Pivot : throw new ArgumentException($"\"{path}\" has no joint \"{joint}\".");
    }

    /// <summary>An armour with the children "gun_bone" and "handL".</summary>
    public static SceneObject Hero(string armor, string name = "Model")
    {
        var path = $"Models/Heroes/{armor}";
        return Create(path, name).With(Socket("gun_bone").At(Pivot(path, "gun_bone")), Socket("handL").At(Pivot(path, "handL")));
    }

    /// <summary>A main weapon with the children "hand_l" and "muzzle".</summary>
    public static SceneObject Weapon(string id, string name = "Model")
    {
        var path = $"Models/Weapons/{id}";
        return Create(path, name).With(
            new SceneObject("hand_l").At(Pivot(path, "hand_l")),
            new SceneObject("muzzle").At(Pivot(path, "muzzle")));
    }
}
