namespace Redoubt.Game.Shell;

public sealed partial class GameManager
{
    const float StarterPackDelay = 0.7f;
    const float ChapterPackDelay = 1;

    /// <summary>Closes every popup and goes to where a feature is played.</summary>
    public void GoToShortcut(FeatureType feature)
    {
        UI.ClearPopups(dissmis: false);
        if (feature is FeatureType.Shop or FeatureType.Summon or FeatureType.Squad or FeatureType.Talent)
        {
            GoToPage(feature);
            return;
        }

        Func<UIPopupBase?>? open = feature switch
        {
            FeatureType.ExpChallenge => () => UI.CreatePopup<ExpChallengePopup>(),
            FeatureType.GoldChallenge => () => UI.CreatePopup<GoldChallengePopup>(),
            FeatureType.Quest => () => UI.CreatePopup<PopupQuest>(),
            FeatureType.Arena => () => UI.CreatePopup<PopupPvP>(),
            FeatureType.Patrol => () => UI.CreatePopup<PopupPatrol>(),
            FeatureType.ChapterChest => () => UI.CreatePopup<PopupStageReward>(),
            _ => null,
        };
        if (open is null)
            return;
        GoToPage(FeatureType.Campaign);
        open();
    }

    /// <summary>Goes to where a task is done. Open popups are the caller's business.</summary>
    public void GoToShortcut(QuestTaskType task)
    {
        if (task is QuestTaskType.NONE or QuestTaskType.SignIn)
            return;

        var page = task switch
        {
            QuestTaskType.OwnHero or QuestTaskType.HeroLevel or QuestTaskType.HeroStar => FeatureType.Squad,
            QuestTaskType.UpgradeHero or QuestTaskType.StarUpHero => FeatureType.Squad,
            QuestTaskType.SummonHero => FeatureType.Summon,
            QuestTaskType.DrawTalent => FeatureType.Talent,
            QuestTaskType.UseGem => FeatureType.Shop,
            _ => FeatureType.Campaign,
        };
        GoToPage(page);
        if (page == FeatureType.Campaign)
            this.DoActionFrame(() => HomePageCampaign.instance.OnShowByShortcut(task));
    }

    public void WaitForShowStarterPack()
    {
        if (!UI.IsOpen<PopupStarterPack>())
            StartRoutine(CoOfferStarterPack());
    }

    public void WaitForShowChapterPack(int chapter)
    {
        if (!UI.IsOpen<PopupChapterPack>())
            StartRoutine(CoOfferChapterPack(chapter));
    }

    static void GoToPage(FeatureType page) => HomeScreen.instance.OnTryToGoPage(page.ToString());

    static bool IsHomeBusy() =>
        HomePageCampaign.instance is not { IsRunning: true }
        || isLoadingScene
        || UI.IsOpen<VictoryPopup>()
        || TutorialManager.instance.IsGuiding
        || UI.IsOpen<PopupQuest>()
        || UI.IsOpen<PopupUnlockFeature>()
        || PopupUnlockFeature.lockingCount > 0;

    static IEnumerator CoOfferStarterPack()
    {
        yield return Wait.Seconds(StarterPackDelay);
        while (IsHomeBusy())
            yield return null;
        if (!UI.IsOpen<PopupStarterPack>())
            UI.CreatePopup<PopupStarterPack>();
    }

    static IEnumerator CoOfferChapterPack(int chapter)
    {
        yield return Wait.Seconds(ChapterPackDelay);
        while (IsHomeBusy() || UI.IsOpen<PopupStarterPack>())
            yield return null;
        if (!UI.IsOpen<PopupChapterPack>())
            UI.CreatePopup<PopupChapterPack>(chapter);
    }
}
