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
        Ladder<ExpChallengePopup>(BattleMode.ExpChallenge, fromTop: -1, ManyBlitzes);

    [GalleryShot]
    static IDisposable ExpChallengePopup_AllCleared() =>
        Ladder<ExpChallengePopup>(BattleMode.ExpChallenge, fromTop: 1, 0);

    [GalleryShot]
    static IDisposable GoldChallengePopup_Late() =>
        Ladder<GoldChallengePopup>(BattleMode.GoldChallenge, fromTop: -1, 0);

    [GalleryShot]
    static IDisposable GoldChallengePopup_AllCleared() =>
        Ladder<GoldChallengePopup>(BattleMode.GoldChallenge, fromTop: 1, ManyBlitzes);

    /// <param name="fromTop">The stage reached, from the number of stages: -1 is the one before the last, 1 all cleared.</param>
    static IDisposable Ladder<TPopup>(BattleMode mode, int fromTop, int blitzesLeft)
        where TPopup : UIPopupBase =>
        HeadlessGame
            .PlayedIn(profile =>
            {
                var ladder = profile.GetChallenge(mode);
                (ladder.stage, ladder.bliztChanceLeft) = (ladder.GetStageCount() + fromTop, blitzesLeft);
            })
            .Open<TPopup>();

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
