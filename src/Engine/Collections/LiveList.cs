namespace TarnWick.Engine;

/// <summary>
/// A list that may change while it is walked. A walk skips what is removed meanwhile and does not reach what is added.
/// </summary>
/// <param name="order">Lower first; items of one order, or all without it, keep the order they were added in.</param>
public sealed class LiveList<T>(Func<T, int>? order = null)
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private bool _isUntidy;
    private int _walks;

    public int Count => _slotOf.Count;

    public bool Contains(T item) => _slotOf.ContainsKey(item);

    public void Reserve(int capacity)
    {
        _slots.EnsureCapacity(capacity);
        _slotOf.EnsureCapacity(capacity);
    }

    /// <summary>Does nothing for an item that is already there.</summary>
    public void Add(T item)
    {
        // A list that is never walked must not grow by its gaps.
        if (_slots.Count > 2 * Count + 16)
            Tidy();
        if (!_slotOf.TryAdd(item, _slots.Count))
            return;

        _slots.Add(item);
        _isUntidy |= order is not null;
    }

    public void Remove(T item)
    {
        if (!_slotOf.Remove(item, out int slot))
            return;

        _slots[slot] = null;
        _isUntidy = true;
    }

    public Walk GetEnumerator()
    {
        Tidy();
        _walks++;
        return new Walk(this);
    }

    private void Tidy()
    {
        if (!_isUntidy || _walks > 0)
            return;

        _isUntidy = false;
        _slots.RemoveAll(static item => item is null);
        if (order is not null)
            _slots!.SortStably(order);
        for (int slot = 0; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Walk(LiveList<T> list) : IDisposable
    {
        private readonly int _end = list._slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (list._slots[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => list._walks--;
    }
}
