/*
 * Each type gets a process-wide slot number on first use, and a bag indexes its own array by it,
 * so a lookup needs no hashing.
 */
namespace Lumora.Engine;

/// <summary>One object per type, found as fast as an array element.</summary>
internal sealed class StateBag : IDisposable
{
    private static int _slotCount;

    private readonly List<IDisposable> _disposables = [];
    private object?[] _items = [];

    public T? Find<T>()
        where T : class => Slot<T>.Index < _items.Length ? (T?)_items[Slot<T>.Index] : null;

    public T Set<T>(T value)
        where T : class
    {
        if (Slot<T>.Index >= _items.Length)
            Array.Resize(ref _items, Slot<T>.Index + 16);
        _items[Slot<T>.Index] = value;
        if (value is IDisposable disposable && !_disposables.Contains(disposable))
            _disposables.Add(disposable);
        return value;
    }

    public void Dispose()
    {
        // Newest first, so a service goes before those registered earlier. Rereading the count
        // also catches what a Dispose call registers, and items stay findable until the loop ends.
        while (_disposables.Count > 0)
        {
            var last = _disposables[^1];
            _disposables.RemoveAt(_disposables.Count - 1);
            Log.Guard(last.Dispose);
        }
        _items = [];
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
