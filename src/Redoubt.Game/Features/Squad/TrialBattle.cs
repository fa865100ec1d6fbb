using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Squad;

/// <summary>Tries a hero out, and afterwards brings the player back to where the trial began.</summary>
static class TrialBattle
{
    const float SettleSeconds = 0.25f;

    public static void Play(string heroName, string homePage, Action reopen) =>
        GameManager.Instance.LoadTrialBattle(
            heroName,
            () => GameManager.Instance.StartRoutine(CoReturn(homePage, reopen))
        );

    static IEnumerator CoReturn(string homePage, Action reopen)
    {
        yield return Wait.While(() => data.battle is not null);
        yield return Wait.Seconds(SettleSeconds);
        HomeScreen.instance?.OnTryToGoPage(homePage, false);
        reopen();
    }
}
