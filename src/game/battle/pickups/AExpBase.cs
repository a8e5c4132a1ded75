using Vorhaven.Engine.Physics;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>What the hero's pickup sweep collects.</summary>
public interface ICanPickUp
{
    void PickUp(AActor actor);
}

/// <summary>A pooled item that lies on the battlefield until the pickup sweep finds its sphere.</summary>
public class AExpBase : ItemBase, ICanPickUp
{
    private const float SphereRadius = 0.16f;

    public SphereCollider? SphereComponent;
    public float Amount;

    public override void Initialize()
    {
        base.Initialize();
        SphereComponent ??= Get<SphereCollider>();
        SphereComponent?.Radius = SphereRadius;
        SphereComponent?.Enabled = true;
    }

    public virtual void PickUp(AActor actor) { }
}
