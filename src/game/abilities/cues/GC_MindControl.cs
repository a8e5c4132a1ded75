/*
 * Marks an enemy as mind-controlled and takes the marks off again. OnBecomeRelevant changes the
 * target's layer, spawns a ring and a beam from the pool, records both in the target's ActorData
 * under their template names and lights the mesh outline. OnCeaseRelevant sets the enemy layer,
 * lets the effects go and switches the outline off. The class keeps nothing itself, so those two
 * keys are the only way back to the effects.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>The look of an enemy under mind control: a collar, a beam from its master and a glowing outline.</summary>
public static class GC_MindControl
{
    private const string Folder = "Gameplay";
    private const string Ring = "BP_CircularRing", Beam = "BP_ParabolaBeam";

    private static readonly Color plainColor = new(1, 0, 1), evolvedColor = new(1, 0.11f, 0.08f);

    public static Vector3 GetCollarOffset(AActor MyTarget) => new(0, 0.5f, 0);

    public static void OnBecomeRelevant(AActor MyTarget, SceneObject? SourceObject, bool IsEvolved)
    {
        MyTarget.SceneObject.Layer = Layers.PlayerBullet;
        var data = GameplayCue.DataOf(MyTarget);
        // The same two keys are filled again below, so an earlier ring and beam are let go while
        // they can still be found.
        RemoveActorData(data);
        var color = IsEvolved ? evolvedColor : plainColor;

        data.AddData(Ring, VfxPool.SpawnAsync(Folder, Ring, effect =>
        {
            var ring = (BP_CircularRing)effect;
            ring.Target = MyTarget;
            ring.TargetOffset = GetCollarOffset(MyTarget);
            ring.Color = color;
        }));
        data.AddData(Beam, VfxPool.SpawnAsync(Folder, Beam, effect =>
        {
            var beam = (BP_ParabolaBeam)effect;
            beam.Source = SourceObject;
            beam.Target = MyTarget;
            beam.TargetOffset = GetCollarOffset(MyTarget);
            beam.Color = color;
        }));

        // A target without a mesh renderer still gets its collar and beam, only no outline.
        if (LookOf(MyTarget) is not { } look)
            return;
        look.EnableKeyword(ValueNames.HighlightKeyword);
        look.SetColor(ValueNames.Highlight, color);
        look.SetFloat("_FresnelPower", -1);
        look.SetFloat("_FresnelScale", 10);
    }

    public static void OnCeaseRelevant(AActor MyTarget)
    {
        MyTarget.SceneObject.Layer = Layers.Enemy;
        // Reads the component without creating one, unlike DataOf; RemoveActorData accepts null.
        RemoveActorData(MyTarget.GetActorComponent<ActorData>());
        LookOf(MyTarget)?.DisableKeyword(ValueNames.HighlightKeyword);
    }

    public static void RemoveActorData(ActorData? ad)
    {
        foreach (string key in (ReadOnlySpan<string>)[Ring, Beam])
        {
            // Missing data, or data of another type, gives null and is skipped. The record goes in
            // either case, even when the effect is not released.
            var effect = ad?.GetData(key) as TargetLine;
            ad?.RemoveData(key);
            // A beam goes by itself with its source, and may serve another enemy by now.
            if (effect.Exists() && effect.Target == ad!.parent)
                effect.Release();
        }
    }

    private static MaterialValues? LookOf(AActor actor) => actor.SceneObject.GetInChildren<MeshRenderer>()?.Values;
}
