using System.Diagnostics.CodeAnalysis;

namespace Redoubt.Game.Battle.Queries;

public static class NameExtensions
{
    /// <summary>The name without the bracketed suffix that a copy may carry.</summary>
    [return: NotNullIfNotNull(nameof(name))]
    public static string? ToCodeName(this string? name) =>
        name?.IndexOf('(') is >= 0 and var bracket ? name[..bracket].Trim() : name?.Trim();

    public static string CodeName(this Node? node) => node.Exists() ? node.Name.ToCodeName() : "";
}
