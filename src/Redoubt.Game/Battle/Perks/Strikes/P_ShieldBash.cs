namespace Redoubt.Game.Battle.Perks.Strikes;

/// <summary>Stuns and throws back one enemy in reach that is not stunned already.</summary>
public sealed class P_ShieldBash : PerkMono
{
    protected override void Dress() => Bash.Dress(this);

    protected override void OnTick()
    {
        if (!IsReady || TargetsWithin(Owner.baseRange, seeInvisible: true).Find(IsOnItsFeet) is not { } target)
            return;
        Bash.Strike(this, target, Parameter("knockBackDistance"));
        ResetCooldown();
        PlayActivatedFeedback(target.Node.Position);
    }

    static bool IsOnItsFeet(Health target) => target.Unit is { effectController: not { IsStunned: true } };
}
