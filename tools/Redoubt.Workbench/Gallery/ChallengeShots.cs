using Redoubt.Game.Features.Challenges;
using Redoubt.Harness;

namespace Redoubt.Workbench.Gallery;

/// <summary>The ladders at each point of a player's climb: the first stage, spent blitzes, late stages, the top.</summary>
static class ChallengeShots
{
    const int ManyBlitzes = 10;

    [GalleryShot]
    static IDisposable ChallengesPopup_BothOpen() =>
        HeadlessGame
            .AtHome(
                profile =>
                {
                    profile.expChallenge.bliztChanceLeft = ManyBlitzes;
                    profile.goldChallenge.bliztChanceLeft = 0;
                },
                chapter: 13
            )
            .Open<ChallengesPopup>();

    [GalleryShot]
    static IDisposable ExpChallengePopup_First() =>
        HeadlessGame.PlayedIn(profile => profile.expChallenge.stage = 1).Open<ExpChallengePopup>();

    [GalleryShot]
    static IDisposable ExpChallengePopup_Late() =>
        HeadlessGame
            .PlayedIn(profile =>
            {
                profile.expChallenge.stage = profile.expChallenge.GetStageCount() - 1;
                profile.expChallenge.bliztChanceLeft = ManyBlitzes;
            })
            .Open<ExpChallengePopup>();

    [GalleryShot]
    static IDisposable ExpChallengePopup_AllCleared() =>
        HeadlessGame
            .PlayedIn(profile =>
            {
                profile.expChallenge.stage = profile.expChallenge.GetStageCount() + 1;
                profile.expChallenge.bliztChanceLeft = 0;
            })
            .Open<ExpChallengePopup>();

    [GalleryShot]
    static IDisposable GoldChallengePopup_Late() =>
        HeadlessGame
            .PlayedIn(profile =>
            {
                profile.goldChallenge.stage = profile.goldChallenge.GetStageCount() - 1;
                profile.goldChallenge.bliztChanceLeft = 0;
            })
            .Open<GoldChallengePopup>();

    [GalleryShot]
    static IDisposable GoldChallengePopup_AllCleared() =>
        HeadlessGame
            .PlayedIn(profile =>
            {
                profile.goldChallenge.stage = profile.goldChallenge.GetStageCount() + 1;
                profile.goldChallenge.bliztChanceLeft = ManyBlitzes;
            })
            .Open<GoldChallengePopup>();

    /// <summary>The last blitz of the day spent and its rewards put away: the ladder shows its items again.</summary>
    [GalleryShot]
    static IDisposable ExpChallengePopup_LastBlitzSpent()
    {
        var game = HeadlessGame
            .PlayedIn(profile => (profile.expChallenge.stage, profile.expChallenge.bliztChanceLeft) = (4, 1))
            .Open<ExpChallengePopup>();
        game.Tap("btn_blizt");
        game.RunUntilOpen<PopupClaimRewards>();
        game.RunFor(1);
        game.Back();
        game.RunFor(1);
        return game;
    }
}
