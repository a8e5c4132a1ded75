using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>A pooled object that releases itself after a lifetime in scaled seconds.</summary>
public abstract class TimedPoolObject<T> : PoolObject<T> where T : TimedPoolObject<T>
{
    /// <summary>0 or less keeps the object out until somebody releases it.</summary>
    public float lifeTimeAfterLanding = 3;

    protected float deactivateTimer;

    public override void Initialize()
    {
        base.Initialize();
        deactivateTimer = 0;
    }

    public void SetDuration(float duration) => lifeTimeAfterLanding = duration;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (lifeTimeAfterLanding <= 0)
            return;

        deactivateTimer += Time.Delta;
        if (deactivateTimer >= lifeTimeAfterLanding)
        {
            deactivateTimer = 0;
            Release();
        }
    }
}

/// <summary>A one-shot sound.</summary>
public class Sfx : TimedPoolObject<Sfx>;

/// <summary>A visual effect.</summary>
public class Vfx : TimedPoolObject<Vfx>;

/// <summary>Names the variants of an effect template for the three quality levels.</summary>
public class VfxLod : Component
{
    public Template? lod0;
    public Template? lod1;
    public Template? lod2;
}
