/*
 * Hands out stored items last in, first out, and calls create only when the stack is empty; a hook
 * left null is skipped.
 */
namespace Korvel.Engine;

/// <summary>Keeps things for reuse. Beyond <paramref name="maxStored"/>, what comes back is destroyed.</summary>
public sealed class ObjectPool<T>(
    Func<T> create,
    Action<T>? onTake = null,
    Action<T>? onReturn = null,
    Action<T>? onDestroy = null,
    int capacity = 10,
    int maxStored = 10_000) where T : class
{
    readonly Stack<T> stored = new(capacity);

    public int StoredCount => stored.Count;

    public T Take()
    {
        var item = stored.TryPop(out var spare) ? spare : create();
        onTake?.Invoke(item);
        return item;
    }

    public void Return(T item)
    {
        if (stored.Contains(item))
            throw new InvalidOperationException($"{item} is in the pool already.");

        // Runs even for an item that is then dropped: with maxStored 2 and two stored, a third
        // gets onReturn, then onDestroy.
        onReturn?.Invoke(item);
        if (stored.Count < maxStored)
            stored.Push(item);
        else
            onDestroy?.Invoke(item);
    }
}
