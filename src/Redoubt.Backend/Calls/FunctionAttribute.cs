namespace Redoubt.Backend.Calls;

/// <summary>Marks a <c>static Reply Name(Call call)</c> as the backend function of this name.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
sealed class FunctionAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>A refusal carries no "gameData", for a client that takes any profile in a reply for a success.</summary>
    public bool BareRefusal { get; init; }
}
