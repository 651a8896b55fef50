/*
 * Keeps one implementation per interface type T, which must be provided before its first read.
 */
namespace Pelmora.Engine;

/// <summary>The host's implementation of one service interface.</summary>
public static class Service<T> where T : class
{
    static readonly ProcessValue<T?> provided = new(() => null);

    /// <summary>
    /// Throws rather than returning null while nothing is provided.
    /// </summary>
    public static T Current => provided.Value ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static void Provide(T implementation) => provided.Value = implementation;
}
