namespace TarnWick.Engine;

/// <summary>Lends an empty list for the length of a <c>using</c>, to code that must not allocate and may be re-entered.</summary>
public static class ScratchList
{
    public static Loan<T> Rent<T>() => new(Loan<T>.Idle.TryPop(out List<T>? items) ? items : []);

    public readonly struct Loan<T>(List<T> items) : IDisposable
    {
        internal static readonly Stack<List<T>> Idle = [];

        public List<T> Items => items;

        public void Dispose()
        {
            items.Clear();
            Idle.Push(items);
        }
    }
}
