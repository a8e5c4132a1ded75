using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Game.Frontend;

/// <summary>Makes the visible part of an effect, in the detail of the effect quality, as a child of its object.</summary>
public class QualityParticle : Component
{
    private SceneObject? _instance;
    private int _lastLod = -1;
    private List<ParticleEmitter> pss = [];

    public Template? Lod0, Lod1, Lod2;

    /// <summary>Called after each new instance; emitters from <see cref="GetParticle"/> must be fetched again.</summary>
    public Action? OnSetLod;

    public void SetLod()
    {
        int level = (int)QualityManager.Instance.qualityLOD;
        if (_lastLod == level)
            return;
        Lod1 ??= Lod0;
        Lod2 ??= Lod1;
        if ((level switch { 0 => Lod0, 1 => Lod1, 2 => Lod2, _ => null }) is not { } template)
            return;

        // At once, so that whoever restyles the first child finds the new instance there.
        _instance.OrNone()?.DestroyNow();
        _instance = template.Build().At(Vector3.Zero).Turned().Spawn(SceneObject);
        pss = _instance.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        _lastLod = level;
        SceneObject.Send(nameof(OnSetLod));
        OnSetLod?.Invoke();
    }

    public void Instance_OnQualityLODChanged() => SetLod();

    public void Play()
    {
        foreach (var emitter in pss)
            emitter.Play();
    }

    public void Stop()
    {
        foreach (var emitter in pss)
            emitter.Stop();
    }

    public ParticleEmitter? GetParticle(string name) => pss.Find(emitter => emitter.SceneObject.Name == name);

    protected override void OnFirstFrame() => SetLod();
}
