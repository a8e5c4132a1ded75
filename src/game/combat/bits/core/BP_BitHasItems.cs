using Vorhaven.Engine;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A bit that acts through a set of pooled items, which it rebuilds whenever its amount changes.</summary>
public class BP_BitHasItems : ABitBase
{
    public readonly List<BP_BitItemBase> Items = [];

    /// <summary>The template of the items, in the folder of the bits.</summary>
    public string ItemClass = "";

    public float Amount;

    /// <summary>What the items hang from; the bit's own object unless the template names another.</summary>
    public SceneObject root { get => field ?? SceneObject; set; }

    public override void BeginPlay(Action? callback) => base.BeginPlay(() =>
    {
        BeginItems();
        callback?.Invoke();
    });

    public override void Deinitialize()
    {
        // When the scene goes, the items go with it.
        if (!bDestroyed)
            ClearItems();
        base.Deinitialize();
    }

    public virtual void CreateItems(int Amount) => this.Amount = Amount;

    /// <summary>Without a parent the item moves freely, and the placement is in world space.</summary>
    public virtual void CreateItem(
        Vector3 Location, Quaternion Angle, float Radius, SceneObject? parent, Action<ItemBase>? callback = null)
    {
        var spawned = ItemPool.SpawnAsync(BitFolder.Name, ItemClass, pooled =>
        {
            var item = (BP_BitItemBase)pooled;
            item.owner = this;
            if (parent is not null)
                item.SceneObject.SetParent(parent, keepWorld: false);
            item.SceneObject.At(Location).Scaled(1).LocalRotation = Angle;
            item.Radius = Radius;
            item.bEvolutioned = false;
            Items.Add(item);
        });
        if (spawned is not BP_BitItemBase created)
            return;
        if (bEvolved)
            created.Evolution();
        callback?.Invoke(created);
    }

    /// <summary>One volley: every item fires with the same values, each an interval after the one before.</summary>
    public virtual void FireAll()
    {
        var data = AttributeSet.CreateData();
        for (int i = 0; i < Items.Count; i++)
            Items[i].OrNone()?.Launch(data, data.ProjectileInterval * i);
    }

    public override void OnEvolution()
    {
        base.OnEvolution();
        foreach (var item in Items)
            item.OrNone()?.Evolution();
    }

    public void ClearItems()
    {
        foreach (var item in Items)
            item.OrNone()?.ReleaseRaw();
        Items.Clear();
    }

    public void ClearItem(BP_BitItemBase? item)
    {
        if (item is not null)
            Items.Remove(item);
    }

    public BP_HeroBase? OwnerHero() => instigator.OrNone() as BP_HeroBase;

    public AWeaponBase? HeroWeapon() => OwnerHero()?.Weapon.OrNone();

    /// <summary>The rotation of one of <paramref name="count"/> items on a ring. Gaps are whole degrees.</summary>
    protected static Quaternion RingAngle(int index, int count) => Rotations.FromYaw(index * (360 / count));

    /// <summary>Items that face outwards from <see cref="root"/>, with the bit's area as their radius.</summary>
    protected void CreateRing(int count)
    {
        Amount = count;
        for (int i = 0; i < count; i++)
            CreateItem(Vector3.Zero, RingAngle(i, count), Stat(AttributeSet.Area), root);
    }

    /// <summary>Makes the first items, and has them follow the bit's amount.</summary>
    protected virtual void BeginItems()
    {
        Watch(AttributeSet.Amount, _ => RebuildItems());
        CreateItems((int)Stat(AttributeSet.Amount));
    }

    protected void RebuildItems()
    {
        ClearItems();
        CreateItems((int)Stat(AttributeSet.Amount));
    }
}
