/*
 * Answers the health's revive check with an offer of full health while a life is left, and with
 * null after that. OnRevived then swaps the level-up effect for the revival one.
 */
namespace Redoubt.Game.Battle.Perks.Self;

/// <summary>One more life for each unit.</summary>
[Template("P_Revive")]
public sealed class Revive : PerkMono
{
    int _reviveCount = 1;

    protected override void Dress() =>
        this.On(Cue.LevelUp, Fx.Twinkle()).On(Cue.Activated, Fx.Pillar(size: 1.3f), BattleSound.Heal);

    protected override void OnStart()
    {
        base.OnStart();
        Owner.health.OnReviveCheck += HandleReviveRequest;
        Owner.health.OnRevived += OnRevived;
    }

    protected override void OnEnd()
    {
        Owner.health.OnReviveCheck -= HandleReviveRequest;
        Owner.health.OnRevived -= OnRevived;
    }

    /// <summary>
    /// The count drops as it is tested: 1 &gt; 0 makes the offer and leaves 0, so the next death
    /// gets null.
    /// </summary>
    ReviveOffer? HandleReviveRequest(DeathContextEvent death) =>
        _reviveCount-- > 0 ? new() { allow = true, newHpPercent = 100 } : null;

    void OnRevived()
    {
        lvUpFeedback?.Stop();
        activatedFeedback?.Play();
    }
}
