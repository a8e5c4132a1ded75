using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>A real battle, entered as the launch screen would enter it, with the means to arrange it for a test or a picture.</summary>
public sealed class Battlefield
{
    public const float FrameSeconds = 1f / 60;

    // Until then the landing leaves the hero immune.
    private const float LandingSeconds = 5.5f;

    private Battlefield(BattleMode mode) => Mode = mode;

    public BattleMode Mode { get; }
    public BP_HeroBase Hero => Mode.Players[0];
    public float Health => Hero.GetPlayerState()!.GetHealth();
    public float HealthShare => Health / Hero.PlayerState.GetMaxHealth();

    /// <summary>A new career that is ready for the level, and its battle once the hero has landed and has control.</summary>
    /// <param name="equipment">Such as "Weapon.Shotgun", "PowerArmor.Armor3" or "Chip.Melee". Seed <see cref="Rng"/> beforehand.</param>
    public static Battlefield Start(string area = "Jungle", int level = 0, params string[] equipment)
    {
        Prepare(area, level, equipment);
        UCommonSaveSystem.Instance.SaveGame!.bFirstGame = false;
        return Enter().Land();
    }

    /// <summary>The first level, quiet, with a hero who cannot be hurt and lacks the chip that would aim and fire for him.</summary>
    public static Battlefield FiringRange(params string[] equipment)
    {
        Prepare("Jungle", 0, equipment);
        UChipSystem.Instance.GetActiveConfig().List.Remove("AutoAim");
        UCommonSaveSystem.Instance.SaveGame!.bFirstGame = false;
        return Enter().Land().Quiet().Invulnerable();
    }

    /// <summary>Makes the career and registers the battle. Its data can still be changed before <see cref="Enter"/>.</summary>
    public static void Prepare(string area, int level, params string[] equipment) => Prepare(area, level, false, equipment);

    /// <param name="startingGear">With a new game's rank and gear, rather than those of a player who has won the way here.</param>
    public static void Prepare(string area, int level, bool startingGear, params string[] equipment) =>
        Prepare(area, level, startingGear, 0, [], equipment);

    /// <param name="timeMode">As the level's panel sets it: 1 for the race against the clock.</param>
    /// <param name="challengeSlots">The level's challenges that are chosen, by their place in its row.</param>
    public static void Prepare(string area, int level, bool startingGear, int timeMode, int[] challengeSlots, params string[] equipment)
    {
        if (startingGear)
            Career.StartingGearFor(area, level);
        else
            Career.ReadyFor(area, level);
        foreach (string fullID in equipment)
            Career.Equip(fullID);
        if (!Career.StartBattle(area, level, timeMode, challengeSlots))
            throw new InvalidOperationException($"{area} {level} cannot be started.");
    }

    /// <summary>Loads the scene of the registered battle, and returns as soon as the hero exists.</summary>
    public static Battlefield Enter()
    {
        Scenes.Load(SceneServices.BattleScene);
        GameLoop.Step(FrameSeconds);
        return Join();
    }

    /// <summary>The battle whose scene has been loaded by other means.</summary>
    public static Battlefield Join()
    {
        var field = new Battlefield(BattleMode.Current ?? throw new InvalidOperationException("No battle is running."));
        return field.RunUntil(() => field.Mode.Players.Count > 0, 1);
    }

    /// <summary>Every living enemy. Walks the whole world.</summary>
    public static List<AActor> Enemies() =>
        SceneObject.AllInWorld<AActor>().FindAll(actor => actor is IEnemyInterface && HealthOf(actor) > 0);

    public static float HealthOf(AActor actor) => actor.GetActorComponent<UHealthSet>() is { } set ? set.GetValue(set.Health) : 0;

    /// <summary>What the pod crushes gives no experience here, or a level-up would pause the battle before it has begun.</summary>
    public Battlefield Land()
    {
        float growth = RunUntil(() => Hero.Weapon is not null, 1).Get("CollectSet.Growth");
        Set("CollectSet.Growth", 0).RunUntil(() => MyGameState.time > LandingSeconds && Data.MainHUD.ShowControl.ValueBool, 10);
        return Set("CollectSet.Growth", growth);
    }

    public Battlefield Run(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            GameLoop.Step(FrameSeconds);
        return this;
    }

    /// <exception cref="TimeoutException">The condition did not come to hold in time.</exception>
    public Battlefield RunUntil(Func<bool> condition, float withinSeconds = 10)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"Still waiting after {withinSeconds} s, at {MyGameState.time:0.#} s of battle, on {UIManager.Top?.SceneObject.Name}.");
            GameLoop.Step(FrameSeconds);
        }
        return this;
    }

    /// <summary>Stops the waves for good and takes away the enemies and obstacles. The hero gains no experience, so no panel opens.</summary>
    public Battlefield Quiet()
    {
        Mode._EnemyManager!.Pause();
        Mode._EnemyManager.bTimeOut = true;
        foreach (var enemy in Enemies())
        {
            (enemy as Enemy)?.Release();
            (enemy as ACharacter)?.Release();
        }
        Mode._EnemyManager.EnemyTotal.Amounts.Clear();
        BPFL_Actor.DestroyObstacle(Vector3.Zero, 60);
        return Set("CollectSet.Growth", 0);
    }

    public Battlefield Invulnerable()
    {
        UBPFL_GAS.AddTag(Hero, "State.DamageImmune");
        return this;
    }

    /// <summary>Sets one of the hero's attributes, such as "UpgradeSet.SkipAmount".</summary>
    public Battlefield Set(string attribute, float value)
    {
        Hero.GetAbilitySystemComponent().AttributeSystem.SetAttributeBaseValue(AttributesLibrary.GetAttribute(attribute), value);
        return this;
    }

    public float Get(string attribute) =>
        Hero.GetAbilitySystemComponent().AttributeSystem.GetCurrentValue(AttributesLibrary.GetAttribute(attribute));

    public Battlefield MoveHero(Vector3 position)
    {
        Hero.SetActorLocation(position);
        return this;
    }

    /// <summary>Applies upgrade cards by their identifiers, whatever their preconditions.</summary>
    public Battlefield Take(params string[] cards)
    {
        foreach (string card in cards)
        {
            Hero.UpgradeSystem.ApplyUpgrade(Hero.UpgradeSystem.GetItem(card)?.Guid
                ?? throw new ArgumentException($"There is no card {card}."));
            Run(0.1f);
        }
        return this;
    }

    /// <summary>Gives the hero that many levels at once; the panel opens a moment later.</summary>
    public Battlefield LevelUp(int levels = 1)
    {
        Set("LevelSet.Exp", 0).Set("CollectSet.Growth", 100);
        float level = Get("LevelSet.Level");
        UBPFL_GAS.ApplyGEToSelf(Hero, VHGameData.Get().AddExpGE, Enumerable.Range(0, levels).Sum(step => (level + step) * 10 + 5));
        return this;
    }

    /// <summary>Spawns an enemy. The level multiplies its health.</summary>
    public AActor Place(string enemyID, Vector3 position, float level = 1) =>
        Mode._EnemyManager!.SpawnEnemyInLocation(enemyID, level, 1, position)
            ?? throw new ArgumentException($"There is no enemy {enemyID}.");

    /// <summary>Runs the countdown out, so that the dropship comes.</summary>
    public BP_Dropship TimeOut()
    {
        Mode.AC_Clock.ChangeTime(Mode.CountdownTime());
        RunUntil(() => Mode.bTimeOut, 1);
        return SceneObject.AllInWorld<BP_Dropship>().Single();
    }
}
