/*
 * Starts a campaign chapter, paying for it in Predict before any reply. A missing map or missing
 * heroes stops it with a message, and missing heroes also lead to the summon page.
 */
namespace Redoubt.Game.Features.Campaign;

public sealed class PlayCampaignCommand(int chapter) : GameCommand<FunctionResponseBase>
{
    public override string FunctionName => "playCampaign";

    protected override Delivery Delivery => Delivery.AfterKept;

    public override bool Predict()
    {
        if (ConfigManager.GetCampaignMapConfig(chapter) is null)
        {
            ToastMessage.Show(Texts.Get("ChapterComingSoonMsg"));
            return false;
        }

        if (!Profile.HasHeroesForChapter(chapter))
        {
            ToastMessage.Show(Texts.Get("NeedSummonHeroesMsg"));
            HomeScreen.instance.OnTryToGoPage(nameof(FeatureType.Summon));
            return false;
        }

        return Profile.TryPlayChapter(chapter);
    }

    /// <summary>
    /// Returns the energy cost that Predict had the profile pay, so a command that is held back
    /// costs the player nothing.
    /// </summary>
    protected override void OnHeldBack() =>
        Profile.resources.Add(ResourcesData.Energy, ConfigManager.CampaignConfig.playCost);

    protected override Dictionary<string, object?> BuildPayload() => new() { ["chapter"] = chapter };
}
