/*
 * Scans this assembly's static methods by reflection when the catalog is first used, and binds the
 * marked ones to delegates. `CallPipeline` looks a function up by name and invokes the combined
 * steps around it.
 */
using System.Collections.Frozen;
using System.Reflection;

namespace Redoubt.Backend.Calls;

/// <summary>
/// The pipeline swaps `Run` through `with`, so `BareRefusal` still applies when a stored refusal is
/// replayed.
/// </summary>
sealed record Function(Func<Call, Reply> Run, bool BareRefusal = false);

/// <summary>The functions and steps, found by their attributes.</summary>
static class Catalog
{
    /// <summary>
    /// Must stay above the properties below: static initializers run in textual order, and theirs
    /// read this list.
    /// </summary>
    static readonly IReadOnlyList<MethodInfo> Methods =
    [
        .. typeof(Catalog)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .OrderBy(method => $"{method.DeclaringType}.{method.Name}", StringComparer.Ordinal),
    ];

    /// <summary>
    /// A method with two marks gets two entries.
    /// </summary>
    public static FrozenDictionary<string, Function> Functions { get; } =
        Methods
            .SelectMany(method => method.GetCustomAttributes<FunctionAttribute>(), (method, mark) => (method, mark))
            .ToFrozenDictionary(
                found => found.mark.Name,
                found => new Function(found.method.CreateDelegate<Func<Call, Reply>>(), found.mark.BareRefusal)
            );

    public static Action<Call>? NewAccount { get; } = Steps<NewAccountAttribute>();
    public static Action<Call>? CatchUp { get; } = Steps<CatchUpAttribute>();
    public static Action<Call>? WrapUp { get; } = Steps<WrapUpAttribute>();

    /// <summary>
    /// LINQ's sort is stable, so steps of equal order keep the ordinal name order of `Methods`.
    /// With no marked method, `Combine` returns null, hence the callers' `?.`.
    /// </summary>
    static Action<Call>? Steps<T>()
        where T : StepAttribute =>
        (Action<Call>?)
            Delegate.Combine([
                .. from method in Methods
                let mark = method.GetCustomAttribute<T>()
                where mark is not null
                orderby mark.Order
                select method.CreateDelegate<Action<Call>>(),
            ]);
}
