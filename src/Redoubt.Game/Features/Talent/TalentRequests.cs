/*
 * Offers the unlocking of a talent node as a method on GameData, which wraps the request in a
 * command and runs it through the dispatcher.
 */
namespace Redoubt.Game.Features.Talent;

public static class TalentRequests
{
    extension(GameData data)
    {
        // The callback goes to the command, which reports a successful prediction through it, and
        // to the dispatcher as well.
        public bool RequestUnlockTalentNode(
            TalentNodeType nodeType,
            int nodeIdx,
            string talentName,
            int talentLvl,
            Action<bool>? onResult = null
        ) =>
            CommandDispatcher.Run(
                new UnlockTalent2Command(nodeType, nodeIdx, talentName, talentLvl, onResult),
                onResult
            );
    }
}
