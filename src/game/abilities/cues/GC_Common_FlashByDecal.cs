using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>One actor's share of a flash cue.</summary>
public sealed class FlashData(Renderer body, Material decal)
{
    public Renderer body { get; } = body;
    public Material decal { get; } = decal;
    public Color color;
    public Tween? tw;
}

/// <summary>Lays a glowing material over an actor's body until it is removed. Repeated flashes add their colours.</summary>
public class GC_Common_FlashByDecal : GameplayCue
{
    protected const float PeakIntensity = 20;
    private const float FadeSeconds = 0.25f;

    public Material Decal = new("Flash");
    public Color color = Color.Gray;
    public float glow;

    private string Key => tag?.Name ?? "";

    public override void OnExecute(AActor? actor, FGameplayCueParameters Parameters)
    {
        if (!actor.Exists() || (FlashOn(actor) ?? AddFlash(actor)) is not { } flash)
            return;
        flash.color += color;
        flash.decal.SetColor(ValueNames.BaseColor, flash.color);
        flash.decal.SetFloat(ValueNames.Intensity, glow);
        OnFlashed(actor, flash, Parameters);
    }

    public override void OnRemove(AActor? actor)
    {
        if (!actor.Exists() || FlashOn(actor) is not { } flash)
            return;
        DataOf(actor).RemoveData(Key);
        flash.tw?.Kill(complete: true);
        flash.body.RemoveOverlay(flash.decal);
    }

    protected virtual void OnFlashed(AActor actor, FlashData flash, FGameplayCueParameters parameters) { }

    /// <summary>Lets the flash sink from its peak to a faint edge.</summary>
    protected static Tween Fade(FlashData flash)
    {
        flash.tw?.Kill();
        flash.decal.SetFloat(ValueNames.Intensity, PeakIntensity);
        return flash.tw = Tween.To(PeakIntensity, 1, FadeSeconds, value => flash.decal.SetFloat(ValueNames.Intensity, value))
            .Eased(Ease.InQuint);
    }

    // A flash on a skin that has since been replaced counts as none.
    private FlashData? FlashOn(AActor actor) =>
        actor.GetActorComponent<ActorData>()?.GetData(Key) is FlashData flash && flash.body.Exists() ? flash : null;

    private FlashData? AddFlash(AActor actor)
    {
        if (actor.SceneObject.GetInChildren<ModelRenderer>(includeInactive: true) is not { } body)
            return null;
        var flash = new FlashData(body, Decal.Copy());
        body.AddOverlay(flash.decal);
        DataOf(actor).AddData(Key, flash);
        return flash;
    }
}
