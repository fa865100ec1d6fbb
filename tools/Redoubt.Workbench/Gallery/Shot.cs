namespace Redoubt.Workbench.Gallery;

/// <summary>One picture of the gallery, and how to set it up in a run of its own.</summary>
sealed record Shot(string Name, Func<IDisposable> SetUp)
{
    public static IEnumerable<Shot> All =>
        Marked
            .Methods<GalleryShotAttribute>([typeof(Shot).Assembly])
            .SelectMany(found =>
                found.Method.ReturnType == typeof(IEnumerable<Shot>)
                    ? found.Method.CreateDelegate<Func<IEnumerable<Shot>>>()()
                    : [new(found.Mark.Name ?? found.Method.Name, found.Method.CreateDelegate<Func<IDisposable>>())]
            );
}
