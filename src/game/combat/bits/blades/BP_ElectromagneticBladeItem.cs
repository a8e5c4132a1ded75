/*
 * Flies a blade straight out and then back to its thrower, with a line and lightning drawn between
 * the two. Attack reads the position, heading and Radius, so these must be set before it runs.
 * Home casts Bit, so only a BP_ElectromagneticBlade can own this item. The blade is released at
 * the end of the way back, or earlier by Tick if its owner has gone.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A blade on an electric arc. The arc hurts only once it has evolved.</summary>
public class BP_ElectromagneticBladeItem : TetheredBlade, ITriggerListener
{
    private const float LegSeconds = 1;
    private const int EvolvedArcIntensity = 12;

    private static readonly Color EvolvedBody = new(1, 0, 1), EvolvedArc = new(2, 0, 2);

    public Collider mycollider = null!;
    public CapsuleColliderBind linecollider = null!;

    private List<Thunder> beams = [];

    protected override SceneObject Line => linecollider.SceneObject;

    private Vector3 Home => ((BP_ElectromagneticBlade)Bit).root.Position;

    public override void Initialize()
    {
        base.Initialize();
        Line.SetActive(false);
        // Or the arcs of its last flight would show for a frame.
        foreach (var beam in beams)
            beam.SetLinePosition([]);
    }

    public override void Tick(float delta)
    {
        // Once the bit is despawned there is no home to return to. The early return keeps the line
        // and beams from being updated on a released blade.
        if (!Bit.IsSpawned)
        {
            Release();
            return;
        }
        TrailLine(mycollider.SceneObject);
        foreach (var beam in beams)
        {
            (beam.startPos, beam.endPos) = (GetActorLocation(), Home);
            beam.LerpPos();
        }
    }

    public override void Attack()
    {
        var start = GetActorLocation();
        // Radius is in hundredths: 600 puts the turning point 6 units ahead.
        var turningPoint = start + SceneObject.Forward * Radius / 100;
        // The turning point is fixed at launch, but Home is read at each step of the way back, so
        // the blade still meets a thrower that has moved. The easing slows it towards the turn and
        // speeds it up after. `flight` is replaced at the turn, so that it holds the leg that is
        // running.
        flight = Tween.To(start, turningPoint, LegSeconds, SetActorLocation).Eased(Ease.OutCubic).OnComplete(() =>
            flight = Tween.Progress(LegSeconds, share => SetActorLocation(Vector3.Lerp(turningPoint, Home, share)))
                .Eased(Ease.InCubic).OnComplete(Release));
    }

    public void OnTriggerEnter(Collider other) => Strike(other);

    public override void OnEvolution()
    {
        EvolvedLook.MeshValues(SceneObject)?.SetColor(ValueNames.Emission, EvolvedBody);
        // Inactive arcs are included because Initialize switches the line off, and arcs under it
        // would otherwise keep their plain look.
        foreach (var arc in SceneObject.GetAllInChildren<PolyLine>(includeInactive: true))
        {
            arc.Values.SetColor(ValueNames.BaseColor, EvolvedArc);
            arc.Values.SetInt(ValueNames.Intensity, EvolvedArcIntensity);
        }
    }

    protected override void OnCreate()
    {
        beams = SceneObject.GetAllInChildren<Thunder>();
        linecollider.TriggerEntered = OnLineEnter;
    }
}
