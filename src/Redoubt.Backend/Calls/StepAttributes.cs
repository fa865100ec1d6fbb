namespace Redoubt.Backend.Calls;

/// <summary>
/// Marks a <c>static void Name(Call call)</c> as a step that a feature adds to the calls. The kinds run in the order
/// new account, catch-up, the function itself, wrap-up; within a kind the lower order runs first, then the names decide.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
abstract class StepAttribute(int order) : Attribute
{
    public const int First = 0;
    public const int Usual = 100;
    public const int Last = 1000;

    public int Order { get; } = order;
}

/// <summary>Fills in a player's first profile.</summary>
sealed class NewAccountAttribute(int order = StepAttribute.Usual) : StepAttribute(order);

/// <summary>Brings the profile up to the clock before every function.</summary>
sealed class CatchUpAttribute(int order = StepAttribute.Usual) : StepAttribute(order);

/// <summary>Draws the consequences after every function, refused or not.</summary>
sealed class WrapUpAttribute(int order = StepAttribute.Usual) : StepAttribute(order);
