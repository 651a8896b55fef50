namespace Pelmora.Content;

/// <summary>Keeps what is costly to make and is painted with every frame. When full it starts afresh, so use an item at once.</summary>
sealed class ArtCache<TKey, TItem>(int capacity, Func<TKey, TItem> make) where TKey : notnull where TItem : IDisposable
{
    readonly Dictionary<TKey, TItem> items = [];

    public TItem this[TKey key]
    {
        get
        {
            if (items.TryGetValue(key, out var item))
                return item;
            if (items.Count == capacity)
            {
                foreach (var old in items.Values)
                    old.Dispose();
                items.Clear();
            }
            return items[key] = make(key);
        }
    }
}
