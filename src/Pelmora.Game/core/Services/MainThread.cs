namespace Pelmora.Rules;

/// <summary>Brings the answers of services back from their own threads.</summary>
static class MainThread
{
    /// <summary>A callback for any thread, which runs <paramref name="handle"/> in the next frame if its owner still exists.</summary>
    public static Action<T> OnMainThread<T>(this Behaviour owner, Action<T> handle)
    {
        var runtime = Runtime.Current;
        return answer => runtime.Post(() =>
        {
            if (!owner.IsDestroyed)
                handle(answer);
        });
    }
}
