/*
 * Claims a hero's gallery reward on the local profile through Predict, and sends the hero's id.
 */
namespace Redoubt.Game.Features.Gallery;

public sealed class ClaimHeroGalleryCommand(long heroId) : GameCommand<FunctionResponseBase>
{
    public override string FunctionName => "claimHeroGallery";

    public override bool Predict() => Profile.ClaimHeroGalleryPredict(heroId);

    protected override Dictionary<string, object?> BuildPayload() => new() { ["heroId"] = heroId };

    protected override void OnRejected()
    {
        // A rejected claim closes the reward popup if one is open, and clears the stored position
        // so that it does not linger.
        UIManager.instance.GetActivedPopup<PopupClaimRewards>()?.Dismiss();
        UIManager.instance.ClaimResourcesPosition = null;
    }
}
