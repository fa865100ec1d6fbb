/*
 * Searches assemblies by reflection for members that carry an attribute. Methods and Classes only
 * choose which members to look at, and Search does the scan and caches an array for each assembly.
 * Enumeration is lazy, so an assembly is scanned when the caller reaches it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Redoubt.Engine;

/// <summary>Finds static methods and classes by their attribute, so that nothing needs a central list.</summary>
public static class Marked
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The flag is true for classes. It keeps them apart from methods with the same attribute,
    /// whose arrays could not be cast to theirs.
    /// </summary>
    static readonly ConcurrentDictionary<(Assembly, Type, bool), object> Found = new();

    public static IEnumerable<(MethodInfo Method, T Mark)> Methods<T>(IEnumerable<Assembly> assemblies)
        where T : Attribute =>
        Search<MethodInfo, T>(assemblies, a => a.GetTypes().SelectMany(type => type.GetMethods(AnyStatic)));

    /// <summary>
    /// Static classes count as abstract in reflection, so they are left out too.
    /// </summary>
    public static IEnumerable<(Type Type, T Mark)> Classes<T>(IEnumerable<Assembly> assemblies)
        where T : Attribute =>
        Search<Type, T>(assemblies, a => a.GetTypes().Where(t => !t.IsAbstract && !t.ContainsGenericParameters));

    static IEnumerable<(TMember, T)> Search<TMember, T>(
        IEnumerable<Assembly> assemblies,
        Func<Assembly, IEnumerable<TMember>> members
    )
        where TMember : MemberInfo
        where T : Attribute =>
        assemblies.SelectMany(assembly =>
            ((TMember, T)[])
                Found.GetOrAdd(
                    (assembly, typeof(T), typeof(TMember) == typeof(Type)),
                    _ =>
                        members(assembly)
                            .SelectMany(m => m.GetCustomAttributes<T>().Select(mark => (m, mark)))
                            .ToArray()
                )
        );
}
