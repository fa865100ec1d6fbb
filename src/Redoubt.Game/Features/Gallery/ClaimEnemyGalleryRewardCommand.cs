/*
 * Claims an enemy's gallery reward on the local profile through Predict, and names the enemy to
 * the backend under the key zombie.
 */
namespace Redoubt.Game.Features.Gallery;

public sealed class ClaimEnemyGalleryRewardCommand(string id) : GameCommand<FunctionResponseBase>
{
    public override string FunctionName => "claimZombieGallery";

    public override bool Predict() => Profile.ClaimEnemyGalleryRewardPredict(id);

    protected override Dictionary<string, object?> BuildPayload() => new() { ["zombie"] = id };
}
