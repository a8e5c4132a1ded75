/*
 * Aims a drone at the enemy found by its own search component and draws each laser shot. Launch
 * lets a shot through only with a living target, and the launcher then reports the line it traced
 * to SC_LauncherTrace_OnLine. That handler shows the beam and pauses the search, so the drone
 * stays on its target before it may choose another. The search range is set by the owning bit.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A drone that faces its target and stings it with a laser.</summary>
public class BP_BeeItem : BP_BitItemBase
{
    private const float EvolvedScale = 1.3f;
    private const int PlainColor = 3, EvolvedColor = 1;

    // The share of the cooldown for which it stays on its target after a shot.
    private const float HoldShare = 0.6f;

    /// <summary>The cue that draws a shot.</summary>
    public TagSO? TrailLaser;

    public AC_SearchEnemy AC_SearchEnemy_ = null!;

    public override void Initialize()
    {
        base.Initialize();
        AC_SearchEnemy_ = CreateDefaultSubobject<AC_SearchEnemy>("AC_SearchEnemy");
        AC_SearchEnemy_.bActive = true;
        AC_SearchEnemy_.bUpdateByOtherTargetCloser = true;
        AC_SearchEnemy_.bNeedInScreen = false;
    }

    public override void SetSC_Lanucher(USC_LauncherBase sc)
    {
        base.SetSC_Lanucher(sc);
        (sc as USC_LauncherTrace)?.OnLine += SC_LauncherTrace_OnLine;
    }

    /// <summary>
    /// The target is checked when the volley is ordered, not when a delayed shot falls due.
    /// </summary>
    public override void Launch(FWeaponData Data, float Delay)
    {
        if (AC_SearchEnemy_.TargetIsAlive())
            base.Launch(Data, Delay);
    }

    public override void Tick(float delta)
    {
        // Aiming at the drone's own height keeps it level, however high the target stands.
        if (AC_SearchEnemy_.TargetIsAlive())
            SceneObject.LookAt(AC_SearchEnemy_.TargetActor!.GetActorLocation().WithY(GetActorLocation().Y));
    }

    public void SC_LauncherTrace_OnLine(Vector3 Start, Vector3 End, bool bIsRoot)
    {
        int color = bEvolutioned ? EvolvedColor : PlainColor;
        // Normal carries the end point of the line, not a direction.
        var line = new FGameplayCueParameters { Location = Start, Normal = End, RawMagnitude = color, GameplayEffectLevel = color };
        GameplayCueManager.ExecuteGameplayCueOnActor(this, TrailLaser, line);
        AC_SearchEnemy_.bActive = false;
        // With a Cooldown of 2 seconds the search resumes after 1.2.
        Delay(Bit.Stat(Bit.AttributeSet.Cooldown) * HoldShare, () => AC_SearchEnemy_.bActive = true);
    }

    public override void OnEvolution()
    {
        EvolvedLook.Shimmer(SceneObject);
        SceneObject.GetInChildren<MeshRenderer>()?.SceneObject.Scaled(EvolvedScale);
    }
}
