namespace Redoubt.Game.Battle.Behaviour;

public abstract class BaseConditional : UnitTask
{
    /// <summary>Read only when a condition really looks, which most ticks do not.</summary>
    protected float _range => FireRange;
}
