using System.Runtime.InteropServices;

namespace Hedgerow.Engine;

/// <summary>
/// The result of a query, in a borrowed list that goes back when the <c>foreach</c> over it ends. So queries nest,
/// survive changes to what they were taken from, and allocate nothing. Walk a snapshot exactly once.
/// </summary>
public readonly ref struct Snapshot<T>
{
    [ThreadStatic]
    static Stack<List<T>>? spare;

    readonly List<T> items;

    public Snapshot() => items = (spare ??= new()).TryPop(out var list) ? list : new(capacity: 256);

    public void Add(T item) => items.Add(item);

    public void AddRange(List<T> more) => items.AddRange(CollectionsMarshal.AsSpan(more));

    public List<T> ToList()
    {
        List<T> copy = [.. items];
        GetEnumerator().Dispose();
        return copy;
    }

    public Enumerator GetEnumerator() => new(items);

    public ref struct Enumerator(List<T> items)
    {
        int index = -1;

        public readonly T Current => items[index];

        public bool MoveNext() => ++index < items.Count;

        public readonly void Dispose()
        {
            items.Clear();
            spare!.Push(items);
        }
    }
}
