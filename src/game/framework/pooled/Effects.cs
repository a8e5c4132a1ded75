using System.Collections.Concurrent;
using System.Reflection;
using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>A pooled object that releases itself after a lifetime in scaled seconds.</summary>
/// <remarks>
/// Once it has begun, a frame of one that holds no ticking parts only counts its time: then the frame's walk counts for it and
/// visits it in the frame in which it is due (see <see cref="Component.RestIn(HookWalk, float, float, float, float)"/>), so a
/// few hundred effects in the air cost no visit each.
/// </remarks>
public abstract class TimedPoolObject<T> : PoolObject<T> where T : TimedPoolObject<T>
{
    // Whether a frame of each class adds nothing to counting down, so that it can rest.
    private static readonly ConcurrentDictionary<Type, bool> countsOnly = new();

    private readonly bool onlyCounts;
    private float timer;

    protected TimedPoolObject() => onlyCounts = countsOnly.GetOrAdd(GetType(), static type =>
        type.GetMethod(nameof(Tick), [typeof(float)])!.DeclaringType == typeof(AActor)
        && type.GetMethod(nameof(OnFrame), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType == typeof(TimedPoolObject<T>));

    /// <summary>0 or less keeps the object out until somebody releases it.</summary>
    public float lifeTimeAfterLanding
    {
        get;
        set
        {
            TakeBack();
            field = value;
            Settle();
        }
    } = 3;

    protected float deactivateTimer
    {
        get
        {
            var (counted, unused) = (timer, 0f);
            ReadClocks(HookWalk.Frame, ref counted, ref unused);
            return counted;
        }
        set
        {
            TakeBack();
            timer = value;
            Settle();
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        deactivateTimer = 0;
    }

    public void SetDuration(float duration) => lifeTimeAfterLanding = duration;

    protected override void OnFrame()
    {
        TakeBack();
        base.OnFrame();
        if (lifeTimeAfterLanding > 0)
        {
            timer += Time.Delta;
            if (timer >= lifeTimeAfterLanding)
            {
                timer = 0;
                Release();
            }
        }
        Settle();
    }

    // Rests the frame hook while it would do nothing but count; called after every change of what it reads.
    private void Settle()
    {
        if (!onlyCounts || bNeedBegin || HasTicks)
            Wake(HookWalk.Frame);
        else if (lifeTimeAfterLanding <= 0)
            RestIn(HookWalk.Frame);
        else
            RestIn(HookWalk.Frame, timer, lifeTimeAfterLanding);
    }

    private void TakeBack()
    {
        float unused = 0;
        TakeClocks(HookWalk.Frame, ref timer, ref unused);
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
