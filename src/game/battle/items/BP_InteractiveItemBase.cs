using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>A scene item that the hero uses by standing beside it. It is spent by one use; each kind decides when it goes.</summary>
public class BP_InteractiveItemBase : ItemBase
{
    /// <summary>Kinds announce themselves this long after they begin, when the radar is ready for them.</summary>
    protected const float MarkerDelay = 0.2f;
    private const float Reach = 0.5f, TipHeight = 1.4f;

    public GameplayEffectSO? GEClass;
    public VHGameplayAbilitySO? GAClass;
    public int GALevel;
    public bool bActive;
    /// <summary>The row that names it, in the scene-item or the airdrop table.</summary>
    public string ID = "";
    /// <summary>In hundredths of a unit: the room it takes, and the ring of a timed item.</summary>
    public float Radius = 256;
    public bool bInCtrlRange;
    public float Magnitude;
    /// <summary>The category of the actor that receives the effect and the ability.</summary>
    public string Tag = "Hero";
    public float DestoryObstacleDelay;
    public float Money;
    public bool bMainMissionItem;
    /// <summary>A template in "Effects/Items".</summary>
    public string FinishVfx = "";
    public AActor? CtrlActor;
    public AC_ItemTip AC_ItemTip = null!;
    public CapsuleColliderBind PickRange = null!;

    protected CapsuleCollider RangeCapsule => PickRange.SceneObject.Require<CapsuleCollider>();

    public override void Initialize()
    {
        base.Initialize();
        bActive = true;
        AC_ItemTip = CreateDefaultSubobject<AC_ItemTip>("AC_ItemTip");
        if (PickRange is null)
        {
            var body = SceneObject.Require<CapsuleCollider>();
            PickRange = SceneItems.AddHeroTrigger(this, nameof(PickRange), body.Radius + Reach, body.Height, body.Center);
            PickRange.TriggerEntered += OnRangeEntered;
            PickRange.TriggerLeft += OnRangeLeft;
        }
        bInCtrlRange = false;
        AC_ItemTip.Offset = new Vector3(0, TipHeight, 0);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        // Mushrooms are scenery as well as mission items, and both come from one pool.
        bMainMissionItem = false;
    }

    public override void BeginPlay(Action? callback) => base.BeginPlay(() =>
    {
        AC_ItemTip.Init(DisplayName(), PickRange);
        TimerManager.Delay(DestoryObstacleDelay, () => SceneItems.ClearGround(this));
        callback?.Invoke();
    });

    public void ShowSceneItemTip(ESceneItemType EType) => SceneItems.Announce(this, EType);

    /// <summary>The translation key of its name.</summary>
    public string DisplayName() =>
        ConfigManager.Instance.SceneItemTable.Find(ID)?.Name ?? ConfigManager.Instance.AirdropInfoTable.Find(ID)?.Name ?? ID;

    public void Interactive(AActor actor)
    {
        if (!bInCtrlRange || !bActive)
            return;
        CtrlActor = actor;
        InteractiveStart();
    }

    public virtual void InteractiveStart() => InteractiveFinish();

    public virtual void InteractiveFinish()
    {
        var receiver = CtrlActor.Exists() ? BPFL_Actor.GetAttachedActorbyTag(CtrlActor, Tag) : null;
        UBPFL_GAS.ApplyGEMagnitudeToSelf(receiver, GEClass, Magnitude);
        UBPFL_GAS.ApplyGAOnce(receiver, GAClass, GALevel);
        if (Money > 0)
            (CtrlActor as BP_HeroBase)?.AddMoney(Money);
        bActive = false;
        SceneItems.PlayEffect(FinishVfx, GetActorLocation());
        if (bMainMissionItem)
            SceneItems.ReportToMissions(this);
        AC_ItemTip.ResetCollider(CtrlActor);
    }

    protected void MarkSoon(ESceneItemType type) => Delay(MarkerDelay, () => ShowSceneItemTip(type));

    private void OnRangeEntered(Collider other)
    {
        if (other.GetCached<BP_HeroBase>() is not { } hero)
            return;
        bInCtrlRange = true;
        if (hero.CheckAutoChip("Chips.Tag.AutomaticallyUseProps"))
            Interactive(hero);
    }

    private void OnRangeLeft(Collider other)
    {
        if (other.GetCached<BP_HeroBase>() is not null)
            bInCtrlRange = false;
    }
}
