namespace Redoubt.Engine.Behaviour;

/// <summary>A value that tasks share with each other and with whoever drives their tree.</summary>
public sealed class Shared<T> : IShared
{
    public T? Value { get; set; }

    object? IShared.Boxed
    {
        set => Value = (T?)value;
    }
}

public interface IShared
{
    object? Boxed { set; }
}
