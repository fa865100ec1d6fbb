/*
 * Wraps the play and blitz commands of both ladders as calls on GameData. Play goes through
 * CampaignRequests.Play with a success callback; a blitz is handed straight to CommandDispatcher,
 * and the caller acts on the bool it returns.
 */
namespace Redoubt.Game.Features.Challenges;

public static class ChallengeRequests
{
    extension(GameData data)
    {
        public bool RequestPlayExpChallenge(int stage, Action? OnSuccess) =>
            CampaignRequests.Play(new PlayExpChallengeCommand(stage), OnSuccess);

        public bool RequestPlayGoldChallenge(int stage, Action? OnSuccess) =>
            CampaignRequests.Play(new PlayGoldChallengeCommand(stage), OnSuccess);

        public bool RequestBliztExpChallenge(int stage) => CommandDispatcher.Run(new BliztExpChallengeCommand(stage));

        public bool RequestBliztGoldChallenge(int stage) => CommandDispatcher.Run(new BliztGoldChallengeCommand(stage));
    }
}
