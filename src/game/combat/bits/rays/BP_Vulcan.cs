/*
 * Places guns in mirrored pairs and draws their shots. The bit parents the guns to its own scene
 * object, so they turn with it. Each gun listens to its launcher's line event if that launcher is
 * a USC_LauncherTrace, and OnLine turns every reported line into a cue. Dress switches between the
 * plain and the evolved look.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Combat;

/// <summary>Pairs of rapid-fire guns at the hero's shoulders, which point where he does.</summary>
public class BP_Vulcan : BP_BitHasItems
{
    public override void Initialize()
    {
        base.Initialize();
        AutoOpenFire.Radius = 12;
        CategoryTag.Tags.Add("Vulcan");
    }

    public override void CreateItems(int Amount)
    {
        base.CreateItems(Amount);
        for (int i = 0; i < Amount; i++)
        {
            // Each further pair sits wider and further back: guns 0 and 1 at x of -0.5 and 0.5
            // with z 0.3, guns 2 and 3 at -1 and 1 with z 0.
            int pair = i / 2;
            CreateItem(new Vector3((i % 2 == 0 ? -0.5f : 0.5f) * (pair + 1), 1.6f, 0.3f - 0.3f * pair), Quaternion.Identity, 0, SceneObject);
        }
    }
}

/// <summary>One of the guns.</summary>
public class BP_VulcanItem : BP_BitItemBase
{
    private const float EvolvedScale = 1.4f;
    private const int PlainColor = 1, EvolvedColor = 3;

    /// <summary>The cues that draw an evolved and a plain shot.</summary>
    public TagSO? TrailLaser, GunTrail;

    /// <summary>The evolved and the plain muzzle flash.</summary>
    public required SceneObject NS_MuzzleFlash_1, ParticleSystem;

    public override void Initialize()
    {
        base.Initialize();
        Dress(evolved: false);
    }

    public override void SetSC_Lanucher(USC_LauncherBase sc)
    {
        base.SetSC_Lanucher(sc);
        (sc as USC_LauncherTrace)?.OnLine += OnLine;
    }

    public override void OnEvolution() => Dress(evolved: true);

    public void OnLine(Vector3 start, Vector3 end, bool isRoot)
    {
        // Normal carries the line's end point here, not a direction, and the level carries a
        // colour number.
        var line = new FGameplayCueParameters { Location = start, Normal = end, GameplayEffectLevel = bEvolutioned ? EvolvedColor : PlainColor };
        GameplayCueManager.ExecuteGameplayCueOnActor(this, bEvolutioned ? TrailLaser : GunTrail, line);
    }

    private void Dress(bool evolved)
    {
        NS_MuzzleFlash_1.SetActive(evolved);
        ParticleSystem.SetActive(!evolved);
        // The scale is set outright, not multiplied, so dressing twice does no harm and going back
        // to plain restores a size of 1.
        EvolvedLook.Shimmer(SceneObject.Scaled(evolved ? EvolvedScale : 1), evolved);
    }
}
