namespace Vorhaven.Game.Combat;

/// <summary>Two columns of drones beside the hero, each of which picks its own target.</summary>
public class BP_Bee : BP_BitHasItems
{
    public override void Initialize()
    {
        base.Initialize();
        CategoryTag.Tags.Add("Bee");
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Watch(AttributeSet.Area, range =>
        {
            SetSearchRange(range);
            Open();
        });
    }

    public override void CreateItems(int Amount)
    {
        base.CreateItems(Amount);
        for (int i = 0; i < Amount; i++)
            CreateItem(GetLocation(i), Quaternion.Identity, 0, root);
        SetSearchRange(Stat(AttributeSet.Area));
    }

    /// <summary>Pairs spread outwards and forwards from behind the hero.</summary>
    public static Vector3 GetLocation(int idx)
    {
        int pair = idx / 2;
        int side = idx % 2 == 0 ? 1 : -1;
        return new Vector3(side * (pair + 1) * 1.2f, 1.2f, pair * 0.6f - 0.9f);
    }

    public void SetSearchRange(float range)
    {
        foreach (BP_BeeItem bee in Items)
            bee.AC_SearchEnemy_.SearchRange = range;
    }
}
