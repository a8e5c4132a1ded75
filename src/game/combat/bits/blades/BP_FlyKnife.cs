/*
 * Keeps a ring of BP_FlyKnifeItem, spawned without a parent so that the hero's movement does not
 * drag them along.
 */
namespace Vorhaven.Game.Combat;

/// <summary>Keeps knives that hunt on their own.</summary>
public class BP_FlyKnife : BP_BitHasItems
{
    public override void Initialize()
    {
        base.Initialize();
        CategoryTag.Tags.Add("FlyKnife");
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        // A knife copies its speed into its movement, so a change has to be pushed. The cast needs
        // Items to hold knives only.
        Watch(AttributeSet.Speed, _ => Items.ForEach(knife => ((BP_FlyKnifeItem)knife).UpdateSpeed()));
    }

    public override void CreateItems(int Amount)
    {
        base.CreateItems(Amount);
        for (int i = 0; i < Amount; i++)
            CreateItem(GetActorLocation(), RingAngle(i, Amount), Stat(AttributeSet.Area), parent: null);
    }
}
