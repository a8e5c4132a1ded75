/*
 * Animates a ring that widens and fades by writing distance and opacity into a decal's material.
 * The component owns the material and ticks the latest pulse once a frame; the pulse keeps its own
 * clock and does the writing. When its lifetime is over, the pulse hides itself and calls
 * OnRelease, which makes the component forget it. A pulse must be begun before Tick has any
 * effect.
 */
using System.Diagnostics.CodeAnalysis;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Game.Battle;

/// <summary>Sends a ring across the ground by growing the decal on its object.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "Both names belong to the scan pulse's data: setting is the component's field, Setting its type.")]
public class BP_RadialScanComponent : Component
{
    public const string SphereScaleName = "_SphereScale", DistanceName = "_Distance";

    public Setting setting;
    public BP_RadialScanActor? LastRadialScanActor;

    /// <summary>Drops an earlier pulse.</summary>
    public void SpawnRadialScanEffect()
    {
        SceneObject.SetActive(true);
        // Setting is a struct, so the pulse keeps the speed and lifetime of this moment, but its
        // material is the same object as the component's.
        var pulse = new BP_RadialScanActor(this, setting);
        pulse.OnRelease = () =>
        {
            pulse.Stop();
            LastRadialScanActor = null;
        };
        LastRadialScanActor = pulse;
        pulse.Begin();
    }

    /// <summary>
    /// The pulse stays referenced, but its negative time makes later ticks return at once.
    /// </summary>
    public void Stop() => LastRadialScanActor?.Stop();

    protected override void OnCreate()
    {
        // A copy of its own lets this scanner write distance and opacity without changing others
        // that use the same material.
        setting.material = setting.material.Copy();
        SceneObject.Require<Decal>().Material = setting.material;
        SceneObject.SetActive(false);
    }

    protected override void OnFrame() => LastRadialScanActor?.Tick(Time.Delta);

    /// <summary>Speed and offset are in hundredths of a unit.</summary>
    public struct Setting
    {
        public Material material;
        public float speed, LifeTime, StartOffset;
        public Vector3 ParentSourcePosition, ParentTargetDirection;
        public float ParentVeloctiyScale, VelocityDrag;
        public Curve ExpansionCurve;
    }
}

/// <summary>One pulse of a scanner.</summary>
public class BP_RadialScanActor(BP_RadialScanComponent target, BP_RadialScanComponent.Setting setting)
{
    public Action? OnRelease;
    public Vector3 Velocity;
    public double StartTime;
    public bool HasBegun;
    public Vector4 SphereScale;
    /// <summary>
    /// Negative while the pulse is not running, otherwise the seconds since Begin.
    /// </summary>
    private float _time = -1;

    public BP_RadialScanComponent Target => target;

    public void Begin()
    {
        SphereScale = setting.material.GetVector(BP_RadialScanComponent.SphereScaleName);
        _time = 0;
        StartTime = Time.Now;
        HasBegun = true;
        Show(distance: 0, opacity: 1);
    }

    public void Tick(float delta)
    {
        if (_time < 0)
            return;
        _time += delta;
        if (_time >= setting.LifeTime)
        {
            Stop();
            OnRelease?.Invoke();
            return;
        }
        float age = (float)(Time.Now - StartTime) / setting.LifeTime;
        // With no offset, a curve value of 0.5, a speed of 400 and a lifetime of 2, the distance
        // is 400 * 2 / 100 = 8. Halfway through its life the opacity is 0.5.
        Show((setting.StartOffset + setting.ExpansionCurve.Evaluate(age) * setting.speed * setting.LifeTime) * 2 / 100, 1 - age);
    }

    public void Stop()
    {
        _time = -1;
        Show(distance: 0, opacity: 0);
    }

    private void Show(float distance, float opacity)
    {
        // Max works on each axis and keeps the scale at one or more, even at distance 0.
        target.SceneObject.LocalScale = Vector3.Max(Vector3.One, 2 * distance * SphereScale.AsVector3());
        setting.material.SetFloat(BP_RadialScanComponent.DistanceName, distance);
        setting.material.SetFloat(ValueNames.Opacity, opacity);
    }
}
