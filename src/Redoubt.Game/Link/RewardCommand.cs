namespace Redoubt.Game.Link;

/// <summary>A request that changes nothing until the server has answered; the rewards of its reply are then shown.</summary>
public abstract class RewardCommand : GameCommand<FunctionResponseBase>
{
    protected override void OnSettled(FunctionResponseBase response)
    {
        if (response is { Succeeded: true, rewards: { } rewards })
            Profile.NoticeRewards(rewards);
    }
}
