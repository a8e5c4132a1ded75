/*
 * Answers two requests from Data.Event.Pool and caps each in its own way. Blood decals are kept,
 * and once the limit is reached each new stain moves an older one in turn. Damage numbers over the
 * limit are dropped, counted by their start times. BeginPlay binds each handler unless the saved
 * options hide its effect, and Deinitialize unbinds both.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>Leaves blood on the ground and shows damage numbers, each within a limit.</summary>
public sealed class BP_EffectManager : AActor
{
    private const string Key = nameof(BP_EffectManager);
    private const float DamageTextWindow = 1.5f;

    public int DamageTextAmountMax = 64;
    public int BloodDecalAmountMax = 64;

    private readonly List<Vfx> Bloods = [];
    private readonly Queue<double> damageTextTimes = [];
    private int BloodDecalIndex;

    /// <summary>The numbers started within the last moments.</summary>
    public int DamageTextAmount
    {
        get
        {
            // Times are queued in order, so the loop can stop at the first one still inside the
            // window. Reading the count is also what trims the queue.
            while (damageTextTimes.TryPeek(out double started) && Time.Now - started >= DamageTextWindow)
                damageTextTimes.Dequeue();
            return damageTextTimes.Count;
        }
    }

    private static TEvent.TPool Requests => Data.Event.Pool;

    /// <summary>
    /// With a maximum of 64 this gives 32 at LOD1, 16 at LOD2 and 64 otherwise. It is worked out on
    /// each use, so a change of quality counts from the next stain.
    /// </summary>
    private int BloodLimit => BloodDecalAmountMax / QualityManager.Instance.qualityLOD switch
    {
        QualityLOD.LOD1 => 2,
        QualityLOD.LOD2 => 4,
        _ => 1,
    };

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        if (!UVHTempSaveSystem.Instance.bHideBlood)
            Requests.BloodDecal.BindEvent(Key, OnBloodDecal);
        if (!UVHTempSaveSystem.Instance.bHideDamageTxt)
            Requests.DamageText.BindEvent(Key, OnDamageText);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        Requests.BloodDecal.UnbindEvent(Key);
        Requests.DamageText.UnbindEvent(Key);
    }

    public void OnBloodDecal()
    {
        var place = (Vector3)Requests.BloodDecal.Value!;
        if (Bloods.Count >= BloodLimit)
        {
            // If the limit falls from 64 to 32 while the index is 50, decal 50 is moved once more
            // and the index returns to 0.
            Bloods[BloodDecalIndex].SetActorLocation(place);
            UpdateIndex();
        }
        else if (TPool<Vfx>.Spawn(nameof(BP_Blood_Decal), place, Rotations.FromYaw(Rng.Range(0, 360))) is { } decal)
        {
            Bloods.Add(decal);
        }
    }

    // The limit drops with the quality, and may then lie below the index.
    public void UpdateIndex() => BloodDecalIndex = BloodDecalIndex + 1 >= BloodLimit ? 0 : BloodDecalIndex + 1;

    public void OnDamageText()
    {
        if (DamageTextAmount >= DamageTextAmountMax)
            return;
        DynamicTextManager.CreateText((Vector3)Requests.DamageText.Location.Value!, $"-{Requests.DamageText.Damage.ValueInt}");
        damageTextTimes.Enqueue(Time.Now);
    }
}
