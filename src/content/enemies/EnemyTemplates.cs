/*
 * Registers the enemy manager and a pooled template for each kind of enemy. Simple builds the
 * light ones; Character builds the rest by making a body, letting an equip function add parts and
 * supply the actor, then wiring up the animator and the death type. Boss, Great and Skilled are
 * layers that equip functions combine. Table rows and skills are read inside the template
 * factories, so both must be available by the time an enemy is built, not when Register runs. The
 * model has to stay the body's first child, since ModelOf finds it by position.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Content.Effects;
using Vorhaven.Content.Models;
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Enemies;

/// <summary>The director and the roster. An enemy's numbers, its collider's size included, are its row in the table Enemies.</summary>
public sealed class EnemyTemplates : IContentPack
{
    private const string Folder = "Character/Enemies/";
    /// <summary>
    /// Names given to ItemClass: bosses get the super item, elites the big one.
    /// </summary>
    private const string SuperItem = "BP_SuperItemSpawner", BigItem = "BP_BigItemSpawner";

    public void Register()
    {
        Assets.RegisterTemplate("Prefabs/BP_EnemyManager", () =>
            new SceneObject("BP_EnemyManager").With(new AbilitySystemComponent(), new BP_EnemyManager()));

        // These are pooled under the bare id, "Character/Enemies/Ento", while Character adds a
        // prefix, as in "Character/Enemies/BP_EnemyTumo". Each pass has its own id variable, so
        // the lambda keeps the right one.
        foreach (string id in (string[])["Ento", "Arack", "Spider", "Cras", "Mant", "Scarab", "Isop", "Pyro"])
            Pooled.Template(Folder + id, () => Simple(id));

        // The death type is set here, so Character's default does not replace it.
        Character("Tumo", _ => new BP_EnemyBaseBomb { DeathType = EDeathType.Dissolve, GameplayCueTag = Tags.Cue("Explosion.Rocket") });
        Character("Dens", Charger);
        Character("Vesp", Spitter);
        Character("Igni", _ => Skilled(new BP_EnemyASMHasSkill(), "Fireball"));
        Character("Karc", Burrower);
        Character("Serp", FireBreather);

        // Elites get a roar and an item but no skills, as they do not pass through Skilled.
        foreach (string id in (string[])["Luca", "Thera", "Falx", "Goli"])
            Character(id, body => Great(body, new BP_EnemyBaseElite { ItemClass = BigItem }, "Enemy_Roar"));

        // The names after the id are short skill names for EnemySkills.Load, in the order in which
        // the boss holds them.
        Boss("Carc", "Slam", "Quake");
        Boss("Skor", "Slam", "Rush");
        Boss("Fulg", "FulgBlast", "Rush");
        Boss("OnysBoss", "Slam", "Rush", "Quake");
    }

    /// <summary>
    /// Table sizes are divided by 100 to get scene units: a radius of 40 gives 0.4.
    /// </summary>
    private static SceneObject Simple(string id)
    {
        var row = BPFL_DataTable.GetEnemyData(id);
        return Body(id).With(CapsuleCollider.Standing(row.Radius / 100, row.Height / 100), new VHSimpleEnemy());
    }

    /// <param name="equip">Adds the kind's own parts to its body, and gives its actor.</param>
    private static void Character(string id, Func<SceneObject, BP_EnemyASM> equip) => Pooled.Template($"{Folder}BP_Enemy{id}", () =>
    {
        // The controller goes on before equip runs, because Burrower requires it from the body.
        var row = BPFL_DataTable.GetEnemyData(id);
        var body = Body(id).With(new CharacterController(row.Radius / 100, row.Height / 100));
        var enemy = equip(body);
        enemy.animator = ModelOf(body).Get<AnimatorAgent>();
        // The enum's zero value counts as not chosen, so a kind that sets that value gets
        // FallAndDissolve too.
        if (enemy.DeathType == default)
            enemy.DeathType = EDeathType.FallAndDissolve;
        // The actor joins the body last, once equip and the lines above have filled in its fields.
        return body.With(enemy);
    });

    /// <summary>
    /// Adds the ball that hits during a rush, with a radius of 4 / 2 = 2 to match the warning's
    /// width. Every boss gets it, even one without Rush, such as Carc.
    /// </summary>
    private static void Boss(string id, params string[] skills) => Character(id, body =>
    {
        body.With(new SceneObject("HitBall").At(0, 1, 0.8f).With(new SC_HitBall { Radius = EnemySkills.RushWidth / 2 }));
        return Great(body, Skilled(new BP_EnemyBossBase { ItemClass = SuperItem }, skills), "Boss_Roar");
    });

    /// <summary>
    /// Common to all kinds. The model is the first child added, which ModelOf depends on.
    /// </summary>
    private static SceneObject Body(string id) => new SceneObject(id).OnLayer(Layers.Enemy)
        .With(new AbilitySystemComponent())
        .With(ModelObjects.Create("Models/Enemies/" + id).With(new AnimatorAgent()));

    /// <summary>
    /// Holds only while nothing is put in front of the model; equip functions must add their
    /// children after it.
    /// </summary>
    private static SceneObject ModelOf(SceneObject body) => body.Children[0];

    /// <summary>
    /// Fills in the given enemy and returns it. The list keeps the order of the names, and the AI
    /// is new for each enemy.
    /// </summary>
    private static BP_EnemyASMHasSkill Skilled(BP_EnemyASMHasSkill enemy, params string[] skills)
    {
        enemy.Skills = [.. skills.Select(EnemySkills.Load)];
        enemy.AI = new AIC_EnemyUseTree();
        return enemy;
    }

    // It roars as it enters the field.
    private static BP_EnemyASM Great(SceneObject body, BP_EnemyASM enemy, string roar)
    {
        // Voice plays on enable, so the roar needs no call. A spatial blend of 0 makes it equally
        // loud at any distance.
        body.With(Voice("Roar", roar, spatialBlend: 0));
        return enemy;
    }

    // It backs off as it winds up, by root motion.
    private static BP_EnemyASM Charger(SceneObject body)
    {
        // The model's root motion is handed to the body, so that the whole enemy moves and not
        // just its mesh.
        ModelOf(body).With(new AnimatorMove { body = body, root = ModelOf(body) });
        body.With(new SceneObject("HitBall").OnLayer(Layers.EnemyBullet).At(0, 0.9f, 0.2f)
            .With(new SphereCollider { Radius = 0.6f, IsTrigger = true }, new SC_ColliderBall()));
        return Skilled(new BP_EnemyDens { DeathType = EDeathType.Dissolve }, "Charge");
    }

    /// <summary>
    /// The same SC_Spawn sits on the muzzle object and in the actor's field, so shots start from
    /// the model's own "muzzle" pivot.
    /// </summary>
    private static BP_EnemyASM Spitter(SceneObject body)
    {
        var muzzle = new SC_Spawn { LockZ = true };
        body.With(new SceneObject("Muzzle").At(ModelObjects.Pivot("Models/Enemies/Vesp", "muzzle")).With(muzzle));
        return Skilled(new BP_EnemyBaseSpawner { SC_Spawn = muzzle }, "Spit");
    }

    // Its leap out of the ground is root motion, and really carries it forward.
    private static BP_EnemyASM Burrower(SceneObject body)
    {
        // The stride socket is both attached to the model and given as the root to follow; its
        // motion drives the character controller.
        var stride = ModelObjects.Socket(Creature.StrideJoint);
        ModelOf(body).With(stride).With(new AnimationTransRoot { body = body.Require<CharacterController>(), root = stride });
        return new BP_EnemyKarc();
    }

    /// <summary>
    /// Takes only the "Flames" part of the jet and leaves its sparks. The ! relies on FlameJet
    /// using that name. The emitter starts idle and the sound inactive, because an active Voice
    /// would play at once on enable; the actor gets both so that it can start them with the breath.
    /// </summary>
    private static BP_EnemyASM FireBreather(SceneObject body)
    {
        var flames = Fx.FlameJet(reach: EnemySkills.BreathReach).Find("Flames")!.Idle();
        var mouth = new SceneObject("Niagara").Turned(pitch: 5).With(flames);
        var roar = Voice("FireCue", "Fire_Breath", spatialBlend: 1).Inactive();
        ModelOf(body).With(ModelObjects.Socket("muzzle").With(mouth));
        body.With(roar);
        return Skilled(new BP_EnemySerp { Niagara = mouth, FireCue = roar }, "Breath");
    }

    /// <summary>
    /// Requires the game data asset for its mixer group, so that must be registered before an enemy
    /// with a voice is built. With a spatial blend of 0 the two distances have no effect; they
    /// matter for the breath, which uses 1.
    /// </summary>
    private static SceneObject Voice(string name, string sound, float spatialBlend) => new SceneObject(name).With(new AudioSource
    {
        Clip = SoundLibrary.Clip(sound),
        Group = Assets.Require<VHGameData>(GameDataContent.Path).SfxClass,
        Volume = 0.6f,
        SpatialBlend = spatialBlend,
        MinDistance = 20,
        MaxDistance = 35,
        PlayOnEnable = true,
    });
}
