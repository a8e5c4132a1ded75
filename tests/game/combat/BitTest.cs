using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Combat;

/// <summary>An empty battle in which the hero cannot be hurt, with a record of who is credited for damage and kills.</summary>
public abstract class BitTest : GameTest
{
    /// <summary>A level at which an enemy outlasts any test.</summary>
    protected const float Tough = 100_000;

    protected BitTest()
    {
        Field = Battlefield.FiringRange();
        var (damage, kill) = (Data.DataEvent.Battle.CauseDamage, Data.DataEvent.Battle.KillEnemy);
        damage.BindEvent(nameof(BitTest), () => Credits.Add(((IList<string>)damage.TargetTags.Value!)[0]));
        kill.BindEvent(nameof(BitTest), () => Credits.Add(((IList<string>)kill.TargetTags.Value!)[1]));
    }

    protected Battlefield Field { get; }

    /// <summary>The weapon or bit behind each hit and each kill.</summary>
    protected List<string> Credits { get; } = [];

    protected static List<T> Live<T>() where T : class => SceneObject.AllInWorld<T>();

    protected static void HoldFire() => DeviceFeed.Set(MouseButton.Left, true);

    protected ABitBase Give(string id) =>
        Field.Take("Give" + id).Hero.SceneObject.GetAllInChildren<ABitBase>().Single(bit => bit.WeaponID == id);

    protected T Give<T>(string id) where T : ABitBase => (T)Give(id);

    /// <summary>The cards that follow the one that gives the bit, in their order.</summary>
    protected static string[] CardsOf(string id) =>
        [.. ConfigManager.Instance.DT_UpgradeAll.list.Where(card => card.Tag == id && card.ID != "Give" + id).Select(card => card.ID)];

    protected void Evolve(string id) => Field.Take(CardsOf(id));

    /// <summary>An enemy that stays where it is put, relative to the hero.</summary>
    protected AActor Post(Vector3 offset, float level = Tough)
    {
        var enemy = Field.Place("Spider", Field.Hero.GetActorLocation().Flat() + offset, level);
        Step(2);
        enemy.GetActorComponent<URVOAgent>()!.Pause(false);
        return enemy;
    }

    /// <summary>Standing enemies on a spiral around the hero, out to the edge of the picture.</summary>
    protected void Surround()
    {
        for (int i = 0; i < 40; i++)
            Post(Rotations.Heading(i * 137.5f) * (2 + i * 0.15f));
    }
}
