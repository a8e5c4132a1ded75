/*
 * Stages the pod's arrival as a row of timers counted from BeginPlay, then serves as the door to
 * the shop. PlayStartAnim schedules the fall, the impact and the opening of the door, while
 * BeginPlay separately schedules the radar marker and the moment of use. Two flags guard the shop:
 * bActive, which the base's Interactive checks, and bCanPick, which InteractiveFinish checks.
 * Timings depend on one another, so moving one step means checking its neighbours.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>Brings the hero down at the origin, and stays as the terminal of the battle shop.</summary>
public class BP_LandingPod : BP_InteractiveItemBase
{
    private const float TipHeight = 4.6f, MarkedAt = 3, UsableAt = 4;
    private const float DropHeight = 20, DropSeconds = 0.5f, ImpactRadius = 7.68f, ImpactDamage = 666, CrowdRadius = 1.2f;
    private const int MostStartEnemies = 3, StartEnemySpread = 5;

    public bool bAutoPlayAnim = true;
    public Animator? SK_LandingPod;
    public SceneObject? DecalDot1, NS_Beam1, NS_Legendary_System, DecalDot, DecalRing;
    public AudioClip? BABY_FOOTST, SFX_Airdrop, SFX_Jet, SFX_Open, SFX_Close;
    public URVOAgent RVOAgent = null!;
    public bool bCanPick;
    /// <summary>
    /// Handed to AreaDamage in Impact; allocated once with the pod and not for the blast.
    /// </summary>
    private readonly Collider[] results = new Collider[30];

    public override void Initialize()
    {
        base.Initialize();
        bAutoPlayAnim = true;
        Magnitude = 0;
        ID = "LandingPod";
        // Must follow base.Initialize, which writes its own lower offset of 1.4.
        AC_ItemTip.Offset = new Vector3(0, TipHeight, 0);
        RVOAgent = CreateDefaultSubobject<URVOAgent>("RVOAgent");
        bCanPick = false;
    }

    /// <summary>
    /// The work is passed to the base as its callback, so it runs after the base has given the tip
    /// its name and range.
    /// </summary>
    public override void BeginPlay(Action? callback) => base.BeginPlay(() =>
    {
        callback?.Invoke();
        if (bAutoPlayAnim)
            PlayStartAnim();
        AC_ItemTip.Withhold(true);
        // bActive has to be read before SetUsable(false) below clears it; in the other order the
        // pod would never be scheduled to become usable.
        if (bActive)
            Delay(UsableAt, () => SetUsable(true));
        SetUsable(false);
        Delay(MarkedAt, () =>
        {
            RVOAgent.bPaused = true;
            ShowSceneItemTip(ESceneItemType.LandingPod);
            bCanPick = true;
        });
    });

    /// <summary>Opens the shop. Unlike other items, the pod is never spent.</summary>
    public override void InteractiveFinish()
    {
        // The base method is not called, so bActive stays true and the shop can be opened again.
        // An actor that is not a hero gets nothing.
        if (!bCanPick || CtrlActor is not BP_HeroBase hero)
            return;
        GameManager.Paused = true;
        UIManager.OpenUI<WBP_BattleShop>(WBP_BattleShop.Path, UIManager.MainLayer, onOpen: shop => shop.Show(hero));
    }

    public void PlayStartAnim()
    {
        Show(true, DecalDot1, NS_Beam1);
        // The model may be null here, since Show skips null parts.
        Show(false, DecalRing, DecalDot, SK_LandingPod?.SceneObject, NS_Legendary_System);
        Delay(0, SpawnStartEnemies);
        Delay(0.8f, () => SoundManager.FadeIn(SFX_Airdrop, GetActorLocation(), 0, 0.5f));
        Delay(2, Drop);
        Delay(2.2f, () => Play(BABY_FOOTST));
        Delay(2.3f, Impact);
        Delay(2.3f, OpenDoor);
        Delay(2.6f, () => Play(SFX_Jet));
        Delay(4.2f, () =>
        {
            Show(true, DecalDot, DecalRing, NS_Beam1);
            RVOAgent.SetRVORadius(CrowdRadius);
        });
    }

    /// <summary>
    /// Areas without an entry of their own fall back to "Ento".
    /// </summary>
    public string StartEnemyID() => UMapManager.Instance.GetCurrentAreaID() switch
    {
        "Desert" => "Arack",
        "FrozenSoil" => "Spider",
        _ => "Ento",
    };

    private static void Show(bool shown, params ReadOnlySpan<SceneObject?> parts)
    {
        foreach (var part in parts)
            part?.SetActive(shown);
    }

    /// <summary>
    /// Keeps bActive and the tip in step: the tip is withheld exactly while the pod can't be used.
    /// </summary>
    private void SetUsable(bool usable)
    {
        bActive = usable;
        AC_ItemTip.Withhold(!usable);
        AC_ItemTip.RefreshHint();
    }

    private void SpawnStartEnemies()
    {
        if (EnemyManager.Instance is not { } director)
            return;
        // The count is drawn once and then run down, so a draw of 0 spawns nobody.
        for (int left = Rng.Range(0, MostStartEnemies + 1); left > 0; left--)
        {
            var place = new Vector3(Rng.Range(-StartEnemySpread, StartEnemySpread), 0, Rng.Range(-StartEnemySpread, StartEnemySpread));
            director.SpawnEnemyByEnemyData(new FEnemyData(BPFL_DataTable.GetEnemyData(StartEnemyID())), 0, 1, place);
        }
    }

    private void Drop()
    {
        if (SK_LandingPod is null)
            return;
        Show(false, DecalDot1, NS_Beam1);
        Show(true, SK_LandingPod.SceneObject, NS_Legendary_System);
        SK_LandingPod.Play("Landing");
        // The pod is lifted 20 units above the origin first, so that the move covers that height
        // in half a second.
        SetActorLocation(new Vector3(0, DropHeight, 0));
        SceneObject.MoveTo(Vector3.Zero, DropSeconds);
    }

    private void Impact()
    {
        VfxPool.Spawn("PS_Smoke", Vector3.Zero);
        // Centred on the origin and not on the pod, whose half-second fall began 0.3 seconds
        // before. The hero's share of the damage is 0.
        UBPFL_GAS.AreaDamage(null, Vector3.Zero, ImpactRadius, DamageToHero: 0, ImpactDamage, results);
        RVOAgent.SetRVOMaxSpeed(0);
    }

    private void OpenDoor()
    {
        if (SK_LandingPod is not { } model)
            return;
        model.Play("OpenDoor");
        Play(SFX_Open, volume: 1.5f, pitch: 1.5f);
        // Reached only with a model: without one the method has returned, and the landing is not
        // announced.
        Data.Event.LandingPod.Land.Value = true;
        Delay(1, () =>
        {
            model.Play("Default");
            Play(SFX_Close, volume: 1.5f);
        });
    }

    private void Play(AudioClip? clip, float volume = 1, float pitch = 1) =>
        SoundManager.PlaySound(clip, GetActorLocation(), volume, pitch);
}
