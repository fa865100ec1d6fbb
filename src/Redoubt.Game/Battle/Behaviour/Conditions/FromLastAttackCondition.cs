namespace Redoubt.Game.Battle.Behaviour.Conditions;

/// <summary>The pause that the next cast asks for after the last one is over.</summary>
public sealed class FromLastAttackCondition : BaseConditional
{
    float _waitNextAttackDuration;

    protected override void OnStart()
    {
        if (_unit.Cfg is not null)
            _waitNextAttackDuration = NextCast.parameters["waitFromLastAttack"];
    }

    protected override TaskState OnUpdate() =>
        SucceedIf(Time.Now - _unit.lastTimeSkillAttack >= _waitNextAttackDuration);
}
