using System.Reflection;
using Newtonsoft.Json;

namespace Redoubt.Game.Link;

/// <summary>Replaces a record's content without stranding its listeners: a record that can have any is filled in place.</summary>
static class RecordFiller
{
    /// <summary>The object that the owner should hold from now on, with the content of <paramref name="incoming"/>.</summary>
    public static object? Fill(object? held, object? incoming)
    {
        if (held is null || incoming is null || !CanHaveListeners(held.GetType()))
            return incoming;

        if (held is IDictionary map)
            FillMap(map, (IDictionary)incoming);
        else
        {
            foreach (var field in FieldsOf(held.GetType()).Where(IsContent))
                field.SetValue(held, Fill(field.GetValue(held), field.GetValue(incoming)));
        }
        return held;
    }

    public static bool IsListenerList(FieldInfo field) => field.FieldType.IsSubclassOf(typeof(Delegate));

    static void FillMap(IDictionary held, IDictionary incoming)
    {
        var entries = incoming.Keys.Cast<object>().Select(key => (key, value: Fill(held[key], incoming[key]))).ToList();
        held.Clear();
        foreach (var (key, value) in entries)
            held[key] = value;
    }

    static bool CanHaveListeners(Type type)
    {
        if (type.IsGenericType && type.IsAssignableTo(typeof(IDictionary)))
            return CanHaveListeners(type.GenericTypeArguments[1]);
        return FieldsOf(type)
            .Any(field => IsListenerList(field) || (IsContent(field) && CanHaveListeners(field.FieldType)));
    }

    /// <summary>What is stored of a record: its public fields, and those behind its properties.</summary>
    static bool IsContent(FieldInfo field) =>
        (field.IsPublic || field.Name.EndsWith("k__BackingField", StringComparison.Ordinal))
        && !IsListenerList(field)
        && !field.IsDefined(typeof(JsonIgnoreAttribute));

    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is { IsClass: true, IsArray: false } && type.Assembly == typeof(GameData).Assembly
            ?
            [
                .. type.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                ),
                .. FieldsOf(type.BaseType),
            ]
            : [];
}
