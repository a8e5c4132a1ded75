using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Where the templates of the bits, of their items and of their strikes are pooled from.</summary>
public static class BitFolder
{
    public const string Name = "Bits";

    /// <summary>Spawns an item of a bit. The set-up runs before the item is activated.</summary>
    public static void Spawn<T>(string template, ABitBase bit, Action<T> setUp) where T : ItemBase =>
        ItemPool.SpawnAsync(Name, template, item =>
        {
            item.owner = bit;
            setUp((T)item);
        });
}
