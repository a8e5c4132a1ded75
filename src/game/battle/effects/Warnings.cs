using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>A marking on the ground that fills up until an attack lands. Set its measures before it is initialised.</summary>
public abstract class BP_WarningBase : Vfx
{
    /// <summary>The radius of the circle, and the side of the box, at a scale of 1.</summary>
    protected const float DecalUnit = 5.12f;

    public float Duration = 1;
    public Decal Projector = null!;

    public float Progress { get; private set; }

    public SceneObject Decal => Projector.SceneObject;

    protected abstract Vector3 DecalScale { get; }

    public override void Initialize()
    {
        base.Initialize();
        Decal.LocalScale = DecalScale;
        Progress = 0;
        Tick(0);
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        // A lifetime of 0 would keep it for ever.
        SetDuration(MathF.Max(Duration, float.Epsilon));
    }

    public override void Tick(float delta)
    {
        Progress = MathF.Min(Progress + delta, Duration);
        Projector.OwnMaterial.SetFloat(ValueNames.Progress, Duration > 0 ? Progress / Duration : 1);
    }
}

/// <summary>Warns of a rush along its forward axis.</summary>
public sealed class BP_WarningBox : BP_WarningBase
{
    public float Width = 2, Distance = 6;

    protected override Vector3 DecalScale => new(Width / DecalUnit, (Width / 2 + Distance) / DecalUnit, 1);
}

/// <summary>Warns of a blast around itself.</summary>
public sealed class BP_WarningCircle : BP_WarningBase
{
    public float Radius = 3;

    protected override Vector3 DecalScale => new(Radius / DecalUnit);
}
