/*
 * Builds a battle hero in stages whose order matters. Initialize creates his components, and
 * BeginPlay fills the upgrade system and the shop from the config tables. BeginCtrl starts
 * StartControl, which waits for the weapon and only then connects listeners, screens, movement,
 * skills, airdrops and the landing. Skin and weapon may arrive in either order: OnLoadSkin joins
 * them when both are there, and SpawnWeapon calls it again for a skin that came first.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Characters;

/// <summary>The hero of a battle. This file sets him up; the others land him, keep him going and lend him to the skills.</summary>
public partial class BP_HeroBase : AMyHeroCharacter
{
    private const string HUDDisplayTag = "Chips.Tag.HUDDisplay";
    /// <summary>
    /// Serves both as the key that tells whether the screen is open and as the end of the path that
    /// opens it.
    /// </summary>
    private const string RadarScreen = "WBP_SceneItemTipsPanel";

    /// <summary>
    /// This and the components below are created in Initialize and must not be used before it has
    /// run.
    /// </summary>
    public UBattleShop BattleShop = null!;
    public UUpgradeSystem UpgradeSystem = null!;
    public AC_PickItem AC_PickItem_ = null!;
    public AC_MeshEffect AC_MeshEffect_ = null!;
    public AC_AirdropSpawner AC_AirdropSpawner_ = null!;
    public AC_MoneyBag AC_MoneyBag_ = null!;
    public FreezeComponent Freeze = null!;

    /// <summary>Null unless the loadout may drive a mecha.</summary>
    public AC_Mecha? AC_Mecha_;

    /// <summary>Null until the end of the hero's first frame.</summary>
    public BP_MainWeaponBase? Weapon;
    public SceneObject? skin;
    /// <summary>
    /// Set when the widget has opened, and null again after HideHeadWidget. LandingIntro waits for
    /// it.
    /// </summary>
    public WBP_HeadWidget? HeadPanel;
    /// <summary>
    /// Filled only for the hero with player index 0.
    /// </summary>
    public WBP_MainHUD? HUD;
    /// <summary>
    /// Set by GiveSkills, and replaced when a reloaded skin makes it run again.
    /// </summary>
    public AbilitySpec? DashHandle, SkillHandle;
    public AudioClip? Collect_star_3, SFX_ThunderShield_StartingUp;
    /// <summary>
    /// Decided in CreateRadar, which must therefore run before LandingIntro reads it.
    /// </summary>
    public bool bShowRadar;

    /// <summary>Seconds until the next airdrop, refreshed every second.</summary>
    public float AirdopTime;
    public float AeolanCoreMagnitude;

    /// <summary>
    /// Kept so that Deinitialize can end the repeating timer, which would otherwise go on reading
    /// the spawner.
    /// </summary>
    private FTimerHandle? AirdropHandle;

    public override void Initialize()
    {
        base.Initialize();
        BattleShop = CreateDefaultSubobject<UBattleShop>("BattleShop");
        UpgradeSystem = CreateDefaultSubobject<UUpgradeSystem>("UpgradeSystem");
        AC_MoveCtrl_ = CreateDefaultSubobject<AC_MoveCtrl>("AC_MoveCtrl");
        // Holds until CheckMovement decides by the hero's tags.
        AC_MoveCtrl_.bActive = true;
        AC_MoveCtrl_.AutoAim = false;
        AC_MoveCtrl_.TurnSpeed = 360;
        AC_PickItem_ = CreateDefaultSubobject<AC_PickItem>("AC_PickItem");
        // A starting value; ListenToAttributes replaces it with the pickup range attribute divided
        // by 100.
        AC_PickItem_.Radius = 1.28f;
        AC_MeshEffect_ = CreateDefaultSubobject<AC_MeshEffect>("AC_MeshEffect");
        CreateDefaultSubobject<AC_AutoSystem>("AC_AutoSystem");
        AC_MoneyBag_ = CreateDefaultSubobject<AC_MoneyBag>("AC_MoneyBag");
        AC_AirdropSpawner_ = CreateDefaultSubobject<AC_AirdropSpawner>("AC_AirdropSpawner");
        AC_AirdropSpawner_.Cooldown = 40;
        abilitySystemComponent.ApplyEffectToSelf(GASTool.GE_NanoRepairEffect());
        Freeze = CreateDefaultSubobject<FreezeComponent>("FreezeComponent");
    }

    public override void BeginPlay(Action? callback) => base.BeginPlay(() =>
    {
        var tables = ConfigManager.Instance;
        // The upgrade system comes first because the shop is handed it. The preconditions are
        // gathered once, here, so a bit gained later is not among them.
        UpgradeSystem.Init(tables.DT_UpgradeAll, tables.DT_UpgradeSuperCore, UpgradePreconditions());
        UpgradeSystem.MaxBitAmount = Loadout.MaxBitLimit;
        BattleShop.Init(
            UpgradeSystem, tables.BattleShopTypeTable, tables.BattleShopAirdropTable, tables.BattleShopEnemyBuffTable,
            tables.BattleShopHeroBuffTable);
        callback?.Invoke();
    });

    /// <summary>
    /// The caller's callback travels into StartControl and runs once the landing has been started,
    /// not when it is over.
    /// </summary>
    public override void BeginCtrl(Action? callback) => base.BeginCtrl(() => StartRoutine(StartControl(callback)));

    public override void Deinitialize()
    {
        base.Deinitialize();
        TimerManager.ClearTimer(ref AirdropHandle);
    }

    public override void OnLoadSkin(SceneObject skin)
    {
        // Only a skin that replaces another gives the skills again; for the first one StartControl
        // does it.
        if (this.skin is not null && bReloadSkin)
            GiveSkills();
        // Stored before the test for the weapon, so that SpawnWeapon finds it when the skin was
        // loaded first.
        this.skin = skin;
        base.OnLoadSkin(skin);
        if (Weapon is null)
            return;

        // From here on the skin must carry an IKWeapon, since the grip is used without a test.
        var grip = skin.GetInChildren<IKWeapon>()!;
        var gun = Weapon.SceneObject;
        // The gun takes its place from the bone but its direction from the hero, so it points
        // where he faces whatever the pose of the hand.
        gun.SetParent(grip.gun_bone, keepWorld: false);
        gun.LocalPosition = Vector3.Zero;
        gun.Rotation = SceneObject.Rotation;
        // The gun's own hand_l point becomes the target that the skin's left hand reaches for.
        grip.weapon_hand_l = gun.Search("hand_l");
        gun.SetActive(true);
        AC_MoveCtrl_.OnLoadSkin(skin);
        Data.WBP_EquipmentInfo.OnLoadSkin.SetValue(true);
    }

    public BP_VHPlayerController? GetController() => Get<BP_VHPlayerController>();

    /// <summary>
    /// Without a controller he counts as player 0, so with two players he would leave the pod on
    /// that player's side.
    /// </summary>
    public int GetControllerID() => GetController()?.PlayerIdx ?? 0;

    private IEnumerator<Wait> StartControl(Action? callback)
    {
        yield return Wait.EndOfFrame;
        SpawnWeapon();
        // The spawn is asynchronous and reports through a callback, so the routine looks again
        // each frame. ListenToWeapon further down needs the weapon itself.
        while (Weapon is null)
            yield return Wait.NextFrame;

        // Must come before CheckMovement, so that a speed changed there reaches the movement
        // component through the listener.
        ListenToAttributes();
        CreateHUD();
        CreateRadar();
        CheckMovement();
        ListenToWeapon(Weapon);
        GiveSkills();
        if (UMechaSystem.Instance.CanDriverMecha())
            AC_Mecha_ = CreateDefaultSubobject<AC_Mecha>("AC_Mecha");
        if (UChipSystem.Instance.IsEquipped("GlassCannon"))
            LoadAndApply("DefaultAttribute/GE_SetDamageScale", 2);
        StartAirdrops();
        StartRoutine(LandingIntro());
        callback?.Invoke();
    }

    private void SpawnWeapon()
    {
        string id = Loadout.MainWeaponID;
        WeaponPool.SpawnAsync("Weapon", BPFL_DataTable.GetWeaponClass(id), weapon =>
        {
            Weapon = (BP_MainWeaponBase)weapon;
            // Set before OnLoadSkin, so the weapon already knows its hero when it is put in his
            // hand.
            weapon.instigator = weapon.owner = this;
            UpgradeSystem.WeaponID = id;
            if (skin is not null)
                OnLoadSkin(skin);
        });
    }

    private void CreateHUD()
    {
        // The main HUD is opened once, for the first player, while each hero gets a head widget of
        // his own.
        if (PlayerIndex == 0)
            UIManager.OpenUI<WBP_MainHUD>("HUD/WBP_MainHUD", UIManager.OtherLayer, onOpen: hud => HUD = hud);
        UIManager.OpenUI<WBP_HeadWidget>("HUD/WBP_HeadWidget", UIManager.OtherLayer, onOpen: widget =>
        {
            HeadPanel = widget;
            widget.SceneObject.Require<HUDBind>().target = this;
            widget.hero = this;
            // The widget may open later, so the tag is read at that moment.
            widget.SceneObject.SetActive(HasTag(HUDDisplayTag));
        });
        Data.MainHUD.HUDDisplay.SetValue(HasTag(HUDDisplayTag));
    }

    private void CreateRadar()
    {
        bShowRadar = HasTag("Chips.Tag.Radar");
        // bShowRadar holds even if the screen is already open, for instance through another hero;
        // it is just not opened twice.
        if (bShowRadar && !UIManager.IsOpen(RadarScreen))
            UIManager.OpenUI<WBP_SceneItemTipsPanel>("HUD/" + RadarScreen, UIManager.OtherLayer, onLoad: panel => panel.Player = this);
    }

    private void CheckMovement()
    {
        AC_MoveCtrl_.bActive = HasTag("Chips.Tag.MoveControl");
        if (!HasTag("Chips.Tag.ShootingStablize"))
            return;
        var speeds = PlayerState.MovementSet;
        // Both speeds are levelled to their mean, passed as a single value: 500 and 300 give 400.
        float mean = (speeds.GetValue(speeds.MoveSpeed) + speeds.GetValue(speeds.ShootingMoveSpeed)) / 2;
        LoadAndApply("GE_SetMoveSpeedAndShootingMoveSpeed", mean);
    }

    private void GiveSkills()
    {
        var info = PowerArmor.GetInfo();
        // The handles are kept because Dash and UseSkill activate through them. The passive skills
        // need none, being given and activated in one call.
        DashHandle = Give("HeroSkill/GA_Dash");
        SkillHandle = Give("HeroSkill/GA_Skill_" + info.SkillID);
        if (PowerArmor.PassiveSkill1Unlocked())
            StartPassive(info.PassiveSkill1);
        if (PowerArmor.PassiveSkill2Unlocked())
            StartPassive(info.PassiveSkill2);

        AbilitySpec? Give(string path) => GASTool.GiveAbility(abilitySystemComponent, UBPFL_Asset.LoadGAClass(path), 0);
        void StartPassive(string id) => GiveAbilityAndActivateOnce(UBPFL_Asset.LoadGAClass("HeroPassiveSkills/GA_" + id), 0);
    }

    private void StartAirdrops()
    {
        AC_AirdropSpawner_.Init();
        // Copies the time left on the spawner's own timer instead of counting separately, so the
        // two cannot drift apart.
        AirdropHandle = TimerManager.SetTimer(() => AirdopTime = TimerManager.GetTimerRemainingTime(AC_AirdropSpawner_.TimerHandle), 1, true);
    }

    private List<string> UpgradePreconditions()
    {
        // Collects plain names: the chip if equipped, the ID of each owned bit, and one name each
        // for a skill with a range or a duration above 0.
        List<string> met = UChipSystem.Instance.IsEquipped("PeakOutput") ? ["PeakOutput"] : [];
        met.AddRange(ConfigManager.Instance.BitInfoTable.list.Select(bit => bit.ID).Where(UBitSystem.Instance.IsOwned));
        var skill = PowerArmor.GetSkillData();
        if (skill.Range > 0)
            met.Add("HasSkillRange");
        if (skill.Duration > 0)
            met.Add("HasSkillDuraction");
        return met;
    }
}

public class BP_HeroBase_Child : BP_HeroBase
{
    /// <summary>
    /// Goes through the base hero's whole set-up; a null callback simply becomes one that does
    /// nothing.
    /// </summary>
    public override void BeginCtrl(Action? callback) => base.BeginCtrl(() => callback?.Invoke());
}
