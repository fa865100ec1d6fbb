namespace Redoubt.Game.Tests.Battle.Hud;

static class BattleSetUp
{
    /// <summary>Started from the home screen and deployed. Its enemies are held back, so that only the test makes things happen.</summary>
    public static HeadlessGame Quiet(int chapter = 2, Action<GameData>? setUp = null, long gems = 300)
    {
        var game = HeadlessGame.AtHome(setUp, chapter, gems);
        ConfigManager.gameCfg.waveDurationSeconds = 10_000;
        ConfigManager.GetCampaignMapConfig(chapter)!.waves["1"].ForEach(entry => entry.delay = 10_000);
        game.Tap("Start");
        game.Deploy();
        return game;
    }

    public static T End<T>(this HeadlessGame game, bool isWin)
        where T : UIPopupBase
    {
        Bus.Publish(new EndGameEvent(isWin));
        return game.RunUntilOpen<T>();
    }

    public static void WaitForHome(this HeadlessGame game) =>
        game.RunUntil(() => UIManager.instance.activeScreen is HomeScreen);

    public static string[] Offered(this HeadlessGame game, params string[] buttons) =>
        [.. buttons.Where(name => game.FindAll(name).Count > 0)];
}
