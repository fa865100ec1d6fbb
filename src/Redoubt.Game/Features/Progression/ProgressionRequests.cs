namespace Redoubt.Game.Features.Progression;

public static class ProgressionRequests
{
    extension(GameData data)
    {
        public bool RequestClaimProgressionMissionReward(int missionIdx) =>
            CommandDispatcher.Run(new ClaimProgressionMissionCommand(missionIdx));

        /// <summary>Asks for the next rank when every mission is claimed and no such request is out.</summary>
        public bool RequestProgressionRankUp()
        {
            if (data.progression is not { requestingRankUp: false } progression || !progression.CanRankUp())
                return false;

            progression.requestingRankUp = true;
            BackendFunctionsClient.RequestProgressionRankUp(_ => progression.requestingRankUp = false);
            return true;
        }
    }
}
