namespace Vorhaven.Game.Framework;

/// <summary>
/// The answers of a search that the callers of one static function share. Each use is emptied as it ends: answers left in a
/// static buffer, and those past the count of a later and shorter answer, would keep the objects found, and with them a
/// finished battle's whole scene, alive for good. A use nested in another, as when what the first found starts a second
/// search, gets a buffer of its own.
/// </summary>
public sealed class SearchBuffer<T>(int length)
{
    private readonly T[] items = new T[length];
    private bool lent;

    /// <summary>Hands the buffer out until the use is disposed: <c>using var found = buffer.Borrow();</c>.</summary>
    public Use Borrow()
    {
        if (lent)
            return new Use(new T[items.Length], null);
        lent = true;
        return new Use(items, this);
    }

    public readonly ref struct Use
    {
        private readonly SearchBuffer<T>? owner;

        internal Use(T[] items, SearchBuffer<T>? owner) => (Items, this.owner) = (items, owner);

        public T[] Items { get; }

        public void Dispose()
        {
            if (owner is null)
                return;
            Array.Clear(Items);
            owner.lent = false;
        }
    }
}
