using Vorhaven.Engine;

namespace Vorhaven.Game.Abilities;

/// <summary>
/// Applies an instant effect without allocating. A hit needs a context, a spec and an active effect only until it has
/// executed, so they are kept for the next one. Hits cause hits, hence a stack of them.
/// </summary>
internal sealed class InstantApplication
{
    private static readonly Stack<InstantApplication> idle = [];

    private readonly GameplayEffectContextHandle plainContext = new(new GameplayEffectContext());
    private readonly GameplayEffectContextHandle hitContext = new(new GameplayEffectContextHit());
    private readonly GameplayEffectSpec spec = new();
    private readonly InstantActiveEffectPolicy effect;

    static InstantApplication() => ProcessState.OnReset(idle.Clear);

    private InstantApplication() => effect = new InstantActiveEffectPolicy(spec);

    /// <summary>False for effects that live on, and for those whose spec or active effect is special.</summary>
    public static bool Suits(GameplayEffectSO asset) =>
        asset is { Policy: InstantPolicy, CustomExecutions: [] } && asset.GetType() == typeof(GameplayEffectSO);

    public static void Run(
        AbilitySystemComponent source, AbilitySystemComponent target, GameplayEffectSO asset, float magnitude,
        (Vector3 Location, Vector3 Normal)? hit)
    {
        var application = idle.Count > 0 ? idle.Pop() : new InstantApplication();
        var spec = application.Prepare(source, asset, hit);
        if (target.Admits(spec))
        {
            GASTool.UpdateModifiers(spec, magnitude);
            spec.CalculateModifierMagnitudes();
            application.effect.ExecuteActiveEffect();
        }

        // An idle application must not keep a finished battle in memory.
        spec.Source = spec.Target = null;
        spec.Context!.GetContext()!.SetInstigator(null);
        idle.Push(application);
    }

    private GameplayEffectSpec Prepare(
        AbilitySystemComponent source, GameplayEffectSO asset, (Vector3 Location, Vector3 Normal)? hit)
    {
        spec.Context = hit == null ? plainContext : hitContext;
        var context = spec.Context.GetContext()!;
        context.SetInstigator(source);
        if (hit is var (location, normal))
            ((GameplayEffectContextHit)context).AddHitResult(location, normal);
        spec.InitEffect(asset, source);
        return spec;
    }
}
