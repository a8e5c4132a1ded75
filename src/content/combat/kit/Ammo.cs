using Vorhaven.Content.Effects;
using Vorhaven.Content.Models;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Combat;

namespace Vorhaven.Content.Combat;

/// <summary>Declares the bullets of the hero's side.</summary>
public static class Ammo
{
    public static PooledTemplate Add(string name, Func<SceneObject> build) => Pooled.Template("Bullet/" + name, build);

    /// <summary>A bullet that flies straight and reports what its ball touches.</summary>
    public static SceneObject Ball(ABulletBase bullet, float radius = 0.25f) =>
        Flying(bullet, new SphereCollider { Radius = radius, IsTrigger = true });

    /// <summary>A bullet with a collider or a body of its own. Without a collider it touches nothing.</summary>
    public static SceneObject Flying(ABulletBase bullet, Collider? collider = null, Body? body = null) =>
        new SceneObject("Bullet").OnLayer(Layers.PlayerBullet).With(bullet, body ?? new Body(), collider);

    /// <summary>A bright head with a tail that begins where it was fired, and so never reaches back through the shooter.</summary>
    public static SceneObject Slug(Color color, float width = 0.3f, float tailSeconds = 0.07f) => Fx.Group("Slug",
        Fx.Bullet(color, length: width * 2.6f, width),
        Fx.Tail(color, width * 0.7f, tailSeconds));

    /// <summary>One of the models of <see cref="AmmoModels"/>.</summary>
    public static SceneObject Shell(string model) => ModelObjects.Create(AmmoModels.Folder + model, model);
}
