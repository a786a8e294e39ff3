namespace Pennon.Engine.Injection;

/// <summary>Lends lists for the length of a pass: <c>using var _ = ListPool&lt;T&gt;.Rent(out var list);</c></summary>
public static class ListPool<T>
{
    private static readonly Stack<List<T>> Idle = [];

    public static Loan Rent(out List<T> list) => new(list = Idle.TryPop(out var idle) ? idle : []);

    public readonly struct Loan(List<T> list) : IDisposable
    {
        public void Dispose()
        {
            list.Clear();
            Idle.Push(list);
        }
    }
}
