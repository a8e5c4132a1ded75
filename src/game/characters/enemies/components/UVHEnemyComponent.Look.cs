/*
 * Keeps an enemy's frozen and dissolving looks in step with its state by writing floats into the
 * mesh's material values. WatchLook ties Freeze and UnFreeze to the freeze tag, and these also
 * pause and resume the crowd agent. BodyDissolve switches on TickComponent, which advances the
 * dissolve until a delayed call undoes it and releases the character.
 */
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

// Freezing and dissolving, both drawn through the renderer's own values so that the horde stays one draw.
public partial class UVHEnemyComponent
{
    internal const string FreezeTag = "Buff.Freeze";

    private const float ReleaseAfterDissolve = 1.5f;

    public MeshRenderer? SkeletalMeshComponent { get; private set; }

    public bool bFreeze { get; private set; }

    public bool bDissolve { get; private set; }

    public float fDissovle { get; private set; }

    public MaterialValues? GetBlock() => SkeletalMeshComponent?.Values;

    public override void TickComponent(float DeltaTime)
    {
        // Runs from 0 to 1 in one second, so the body stays fully dissolved for about half a
        // second before the release at 1.5.
        fDissovle = MathF.Min(fDissovle + DeltaTime, 1);
        GetBlock()?.SetFloat(ValueNames.Dissolve, fDissovle);
    }

    public void Freeze()
    {
        GetBlock()?.SetFloat(ValueNames.Freeze, 1);
        bFreeze = true;
        rvo?.Pause(withAni: true);
    }

    public void UnFreeze()
    {
        // Comes before the check because Initialize relies on it: Die also pauses the agent of an
        // enemy that was not frozen.
        rvo?.Resume(Force: false);
        if (!bFreeze)
            return;

        bFreeze = false;
        GetBlock()?.SetFloat(ValueNames.Freeze, 0);
    }

    /// <summary>Burns the body away and then returns the enemy to its pool.</summary>
    public void BodyDissolve()
    {
        if (SkeletalMeshComponent is null)
            return;

        CanTick = bDissolve = true;
        fDissovle = 0;
        parent.Delay(ReleaseAfterDissolve, () =>
        {
            UnDissolve();
            (parent as ACharacter)?.Release();
        });
    }

    public void UnDissolve()
    {
        if (!bDissolve)
            return;

        CanTick = bDissolve = false;
        GetBlock()?.SetFloat(ValueNames.Dissolve, 0);
    }

    private static bool IncludesFreeze(TagSO[] tags) => Array.Exists(tags, static tag => tag.Name == FreezeTag);

    /// <summary>
    /// Called only on the first initialisation; the handlers stay for later lives, and a second
    /// call would double them.
    /// </summary>
    private void WatchLook()
    {
        SkeletalMeshComponent = parent.SceneObject.GetInChildren<MeshRenderer>();
        System.TagSystem.TagAdded += tags =>
        {
            if (IncludesFreeze(tags))
                Freeze();
        };
        System.TagSystem.TagRemoved += tags =>
        {
            if (IncludesFreeze(tags))
                UnFreeze();
        };
    }
}
