namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Webs the first squad that it sees.</summary>
public sealed class S_Spider : VolleySkill
{
    protected override float DamagePercent => 0;
    protected override bool FirstSquadOnly => true;

    protected override void Dress() => Shows(Cue.Activated, FeedbackStep.Punch(), EnemySounds.Spit);
}
