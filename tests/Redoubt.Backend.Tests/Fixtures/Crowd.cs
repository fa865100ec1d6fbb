namespace Redoubt.Backend.Tests.Fixtures;

public static class Crowd
{
    /// <summary>Each on a thread of its own, all let go at the same moment.</summary>
    public static async Task<TResult[]> AllAtOnce<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> act)
    {
        using var start = new Barrier(items.Count);
        return await Task.WhenAll(
            items.Select(item =>
                Task.Factory.StartNew(
                    () =>
                    {
                        start.SignalAndWait();
                        return act(item);
                    },
                    TaskCreationOptions.LongRunning
                )
            )
        );
    }
}
