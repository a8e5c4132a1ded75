using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Characters;

/// <summary>A real battle without waves or landing pod, in which the hero stands at the origin and holds his fire.</summary>
public abstract class EnemyTest : GameTest
{
    protected EnemyTest()
    {
        Field = Battlefield.Start().Quiet().MoveHero(Vector3.Zero).Set("HealthSet.MaxHealth", 10_000).Set("CollectSet.PickupRange", 0);
        Field.Hero.GetController()!.StopCtrl();
        Run(1);
        SceneObject.AllInWorld<BP_LandingPod>().ForEach(pod => pod.Release());
        Data.DataEvent.Battle.KillEnemy.BindEvent("Test", () => Kills++);
    }

    protected Battlefield Field { get; }

    protected int Kills { get; private set; }

    protected static BP_EnemyManager Director => BP_EnemyManager.Instance!;

    protected static UVHEnemyComponent Of(AActor enemy) => ((IEnemyInterface)enemy).GetEnemyComponent()!;

    protected static void Apply(AActor actor, string effect) => UBPFL_GAS.ApplyGEToSelf(actor, GASTool.GetGameplayEffect(effect));

    protected static int Active(string effect) => VfxPool.GetPool(effect)?.ActiveCount ?? 0;

    protected static void Kill(AActor enemy) => Apply(enemy, "GE_ImmediateDeathForce");

    protected void Shoot(AActor enemy, float damage) => UBPFL_GAS.ApplyDamage(Field.Hero.Weapon, enemy, damage, enemy.SceneObject);

    /// <summary>Puts an enemy before the hero, lets it join the crowd and turns it to him, before it has decided on anything.</summary>
    protected T Face<T>(string id, float distance) where T : AActor
    {
        var enemy = (T)Field.Place(id, new Vector3(0, 0, distance));
        enemy.SceneObject.Yaw = 0;
        Step();
        enemy.SceneObject.Yaw = 180;
        return enemy;
    }

    protected void RunUntilHurt(float withinSeconds)
    {
        float health = Field.Health;
        RunUntil(() => Field.Health < health, withinSeconds);
    }

    protected static bool CanBeHit(AActor enemy) => enemy.SceneObject.Layer == Layers.Enemy && enemy.Get<Collider>()!.IsRunning;
}
