namespace Vorhaven.Game.Framework;

/// <summary>The base of pooled scene items: pickups, ordnance, skill areas and interactive items.</summary>
public class ItemBase : PoolObject<ItemBase>;

/// <summary>A pooled screen item.</summary>
public class ItemUI : PoolObject<ItemUI>;
