namespace Redoubt.Game.Battle.Behaviour;

public abstract class BaseConditional : UnitTask
{
    protected float _range;

    protected override void OnStart() => _range = FireRange;
}
