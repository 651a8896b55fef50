using System.Runtime.CompilerServices;

namespace Pelmora.Desktop;

/// <summary>The GPU's copy of each mesh or texture, made on first use and kept for as long as the game holds the original.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) where TSource : class where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    readonly List<(WeakReference Source, TCopy Copy)> uploaded = [];
    int collections;

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var copy))
                return copy;
            copies.Add(source, copy = upload(source));
            uploaded.Add((new WeakReference(source), copy));
            return copy;
        }
    }

    public void FreeUnused()
    {
        if (collections == GC.CollectionCount(0))
            return;
        collections = GC.CollectionCount(0);
        for (var i = uploaded.Count - 1; i >= 0; i--)
            if (!uploaded[i].Source.IsAlive)
            {
                uploaded[i].Copy.Dispose();
                uploaded.RemoveAt(i);
            }
    }
}
