using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Redoubt.Model.Json;

/// <summary>Keeps listeners and computed properties out of a record's JSON, unless they ask for a place in it.</summary>
sealed class RecordContractResolver(bool writeNulls) : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (typeof(Delegate).IsAssignableFrom(property.PropertyType) || IsComputed(member, property))
            property.Ignored = true;

        // Nulls are dropped in writing only: a null that is read still clears its member.
        if (!writeNulls && CanBeNull(property.PropertyType!))
            SkipNull(property);
        return property;
    }

    static bool CanBeNull(Type type) => !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;

    // Anonymous types and pairs are generic, and have nothing but get-only properties.
    static bool IsComputed(MemberInfo member, JsonProperty property) =>
        member is PropertyInfo { CanWrite: false }
        && !property.HasMemberAttribute
        && member.DeclaringType is { IsGenericType: false };

    static void SkipNull(JsonProperty property)
    {
        var values = property.ValueProvider!;
        property.ShouldSerialize = owner => values.GetValue(owner) is not null;
    }
}
