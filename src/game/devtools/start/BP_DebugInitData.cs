/*
 * Prepares a test battle: it holds the settings for level and hero and applies the hero's part
 * over time. OnCreate publishes Instance and builds the challenge table. BeginPlay then launches
 * Start, which selects the weapon, waits for the hero, applies the upgrade configs and the gold,
 * pauses the enemies if asked, adds experience and invokes the callback last. The waits between
 * these steps come from _Delay.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.DevTools;

/// <summary>The battle that a test scene starts and what its hero begins with. It overrides the chosen battle, so no real scene has one.</summary>
public class BP_DebugInitData : AActor
{
    private const float HeroSeconds = 1, LandingSeconds = 3, UpgradeSeconds = 0.1f;
    private const float StartGold = 1000;

    public bool bActiveAll = true;
    public TMap Level = new();
    public TUpgrade Upgrade = new();

    static BP_DebugInitData() => ProcessState.OnReset(() => Instance = null);

    public enum EMap { Jungle, Desert, FrozenSoil, Lava }

    /// <summary>
    /// Start passes the member's name on as the weapon's id, so renaming one changes what is
    /// selected.
    /// </summary>
    public enum EWeapon
    {
        Rifle, SubmachineGun, ScatteringGun, Shotgun, LaserGun, FlameLauncher, BurstGun, BeamRifle, BlastBurner, RocketLauncher,
        BeamGun, ElectricOrb, MissileLauncher, PenetratingGun, CrescentWave, BlackHoleGenerator, IceLauncher, PlasmaCannon,
    }

    public static BP_DebugInitData? Instance { get => field.OrNone(); private set; }

    /// <summary>
    /// Null while there is no player, or his object is inactive or has not begun. Looked up anew
    /// after a wait, since the hero may be gone by then.
    /// </summary>
    private static BP_HeroBase? Hero => BPFL_Player.GetPlayer1() is { SceneObject.IsActive: true, bBegin: true } hero ? hero : null;

    public override void BeginPlay(Action? callback)
    {
        // The base gets no callback, because Start invokes it only when the set-up is done.
        base.BeginPlay(null);
        if (bActiveAll)
            Start(callback).Forget();
    }

    public async Job UseUpgradeConfig(DA_UpgradeConfig Config)
    {
        foreach (var (index, upgrade) in Config.StartUpgradeList.Index())
        {
            // ActiveList may be the shorter one: with [true, false] and three upgrades, the first
            // and the third are applied. A skipped upgrade costs no wait.
            if (index < Config.ActiveList.Count && !Config.ActiveList[index])
                continue;
            Hero?.UpgradeSystem.ApplyUpgrade(upgrade);
            if (Config.UpdateLevel)
                ApplyToHero("Common/GE_AddLevel", 1);
            await _Delay(UpgradeSeconds);
        }
    }

    /// <summary>Never ends once the scene has, so that nothing meant for this battle reaches the next.</summary>
    public Job _Delay(float Duration)
    {
        var wait = new Job();
        Delay(Duration, wait.Complete);
        return wait;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        Level.CList.Clear();
        // Pairs the two lists by position: names A and B with the single value 2 give A 2 and B 0.
        foreach (var (index, name) in Level.CListName.Index())
            Level.CList.Add(name, Level.CListValue.ElementAtOrDefault(index));
    }

    private static void ApplyToHero(string effect, float magnitude)
    {
        if (Hero is { } hero)
            DebugActions.ApplyEffect(hero, effect, magnitude);
    }

    private async Job Start(Action? callback)
    {
        // Comes before the first wait, so the weapon is chosen before the hero is looked for.
        if (Upgrade.bUseDebugWeapon)
            UWeaponSystem.Instance.SelectWeaponDebug(Upgrade.Weapon.ToString());
        await _Delay(HeroSeconds);

        if (Hero is { } hero)
        {
            if (Upgrade.bActiveUpgradeConfigs)
            {
                await _Delay(LandingSeconds);
                // One config after another, each awaited, so the upgrades arrive in list order,
                // 0.1 seconds apart.
                foreach (var config in Upgrade.UpgradeConfigs)
                    await UseUpgradeConfig(config);
            }

            // Given even when the upgrade configs are switched off.
            UBPFL_GAS.ApplyGEToSelf(hero, VHGameData.Get().AddGold, StartGold);
        }

        if (!Level.SpawnEnemy)
            BP_EnemyManager.Instance?.Pause();
        if (Upgrade.StartExp > 0)
            ApplyToHero("Common/GE_AddExp", Upgrade.StartExp);
        callback?.Invoke();
    }

    public class TMap
    {
        public bool SpawnEnemy = true;
        public EMap AreaID;

        /// <summary>Below 0 for an endless mode.</summary>
        public int Index;

        public int Light;

        /// <summary>The challenges; one without a value gets 0.</summary>
        public List<string> CListName = [];

        public List<float> CListValue = [];
        public DictionaryEx<string, float> CList = [];
        public float Pheromone = 1;
    }

    public class TUpgrade
    {
        public bool bUseDebugWeapon;
        public bool bActiveUpgradeConfigs = true;
        public DA_UpgradeConfig[] UpgradeConfigs = [];
        public float StartExp;
        public EWeapon Weapon;
        public int PlayerAmount = 1;
    }
}
