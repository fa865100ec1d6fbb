namespace Redoubt.Game.Shell;

public sealed partial class GameManager
{
    const float StarterPackDelay = 0.7f;
    const float ChapterPackDelay = 1;

    /// <summary>How long the pointer is left alone before an offer may open by itself.</summary>
    const float QuietSeconds = 0.8f;

    SceneLoaderListener? curtain;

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

    /// <summary>
    /// An offer waits for each of these in turn; one that comes back after its turn is not waited for again.
    /// </summary>
    static IEnumerable<Wait> UntilHomeIsFree(float delay, bool afterStarterPack)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.While(() => BattleScreen.Instance is { IsRunning: true });
        yield return Wait.Until(() => HomePageCampaign.instance is { IsRunning: true });
        yield return Wait.While(() => UI.IsOpen<VictoryPopup>());
        yield return Wait.While(() => UI.IsOpen<PopupUnlockFeature>());
        yield return Wait.While(() => UI.IsOpen<PopupQuest>());
        yield return Wait.While(() => PopupUnlockFeature.lockingCount > 0);
        // Come up during a lesson, an offer would be blocked by its next step and cover that step's control.
        yield return Wait.While(IsLessonShowingOrDue);
        if (afterStarterPack)
            yield return Wait.While(() => UI.IsOpen<PopupStarterPack>());
        // Opened behind the curtain, or as the player reached for a control, an offer took the tap meant for that
        // control: it comes once home has settled, in a moment when the player does nothing.
        yield return Wait.Until(IsHomeSettledAndQuiet);
    }

    /// <summary>
    /// A step shows or is on its way, or the lesson still has a next step to come, asked for as a chain asks. A lesson
    /// that pauses for good keeps the tutorial running, and would otherwise hold every offer back for the run.
    /// </summary>
    static bool IsLessonShowingOrDue() =>
        TutorialManager.instance is { } tutorial
        && (
            tutorial.IsGuiding
            || tutorial.isInTutorial
                && tutorial.CheckNeedShowStep(TutorialManager.GetNextStep(tutorial.currentStep), TutHideType.NextStep)
        );

    /// <summary>
    /// "Next stage" passes through the home screen on its way to the next battle, past the waits above: an offer opened
    /// then would come up over that battle, and hide it while it runs.
    /// </summary>
    static bool IsHomeShown() =>
        !isLoadingScene
        && BattleScreen.Instance is not { IsRunning: true }
        && HomePageCampaign.instance is { IsRunning: true };

    /// <summary>The home screen stands with no curtain over it, and the pointer has been left alone for a moment.</summary>
    static bool IsHomeSettledAndQuiet() =>
        UI.activeScreen is HomeScreen
        && !SceneLoader.loading
        && Instance.curtain?.IsUp != true
        && Time.RealNow - Run.State<Flags>().ActedAt >= QuietSeconds;

    /// <summary>Notes when the player last moved, pressed or scrolled the pointer.</summary>
    void NoteActing()
    {
        if (Pointer.IsHeld || Pointer.WentUp || Pointer.Moved != Vector2.Zero || Pointer.Wheel != 0)
            Run.State<Flags>().ActedAt = Time.RealNow;
    }

    /// <summary>Opens an offer once the waits are over and home is still shown at their end; else waits again.</summary>
    static IEnumerator CoOffer(float delay, bool afterStarterPack, Action open)
    {
        do
        {
            foreach (var wait in UntilHomeIsFree(delay, afterStarterPack))
                yield return wait;
        } while (!IsHomeShown());
        open();
    }

    static IEnumerator CoOfferStarterPack() =>
        CoOffer(
            StarterPackDelay,
            afterStarterPack: false,
            () =>
            {
                if (!UI.IsOpen<PopupStarterPack>())
                    UI.CreatePopup<PopupStarterPack>();
            }
        );

    static IEnumerator CoOfferChapterPack(int chapter) =>
        CoOffer(
            ChapterPackDelay,
            afterStarterPack: true,
            () =>
            {
                if (!UI.IsOpen<PopupChapterPack>())
                    UI.CreatePopup<PopupChapterPack>(NewestChapterPack() ?? chapter);
            }
        );

    /// <summary>
    /// An offer that waited while the player went from battle to battle would name a chapter long past, and stand in
    /// for the newer offers that came meanwhile.
    /// </summary>
    static int? NewestChapterPack() =>
        Profile.chaptersPack.Where(pack => pack.Value.isCanBuy).Select(pack => (int?)pack.Key).Max();
}
