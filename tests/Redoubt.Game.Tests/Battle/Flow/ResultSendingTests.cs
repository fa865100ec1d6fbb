namespace Redoubt.Game.Tests.Battle.Flow;

/// <summary>The finished field says that its result is on its way for as long as the backend has not answered it.</summary>
public sealed class ResultSendingTests
{
    const string Submit = "submitBattleResult";
    const int Chapter = 2;

    static string Sign => Texts.Get("hud_result_sending");

    public enum Line
    {
        Quick,
        Late,
        Silent,
    }

    /// <param name="firstShown">When the sign first shows, in real seconds after the deciding blow; null for never.</param>
    /// <param name="lastShown">When it shows for the last time, at the latest.</param>
    [Theory]
    [InlineData(Line.Quick, null, null)]
    [InlineData(Line.Late, 2.5f, 13f)]
    [InlineData(Line.Silent, 2.5f, 34f)]
    public void The_sign_shows_once_the_field_stops_unanswered_and_goes_with_the_answer_or_the_give_up(
        Line line,
        float? firstShown,
        float? lastShown
    )
    {
        const float LateSeconds = 12;
        using var game = HeadlessGame.AtHome(chapter: Chapter);
        game.Tap("Start");
        game.RunUntil(() => BattleManager.Instance is { State: MatchState.Playing });
        if (line == Line.Silent)
            game.ExpectError("không nhận được response");
        if (line != Line.Quick)
            game.Backend.HoldReplies(request => request.Name == Submit);

        Bus.Publish(new EndGameEvent(isWin: false));
        List<float> shown = [];
        for (var waited = 0f; waited < 40 && !game.IsOpen<DefeatPopup>(); waited += HeadlessRun.FrameSeconds)
        {
            if (line == Line.Late && waited >= LateSeconds && game.Backend.HeldCount > 0)
                game.Backend.ReleaseReplies();
            game.Step();
            game.Run.Draw();
            if (Drawn.Texts(new HashSet<string> { Sign }).Count > 0)
                shown.Add(waited);
        }

        Assert.Equal(firstShown is null, shown.Count == 0);
        if (firstShown is { } first && lastShown is { } last)
        {
            // Not over the slowing field, and gone with the answer or the give-up, when the defeat popup opens.
            Assert.InRange(shown[0], first, first + 1);
            Assert.InRange(shown[^1], last - 2, last);
        }
        Assert.True(game.IsOpen<DefeatPopup>());
    }

    [Fact]
    public void The_sign_never_takes_a_tap_meant_for_the_field_beneath_it()
    {
        using var game = HeadlessGame.AtHome(chapter: Chapter);
        game.Tap("Start");
        game.RunUntil(() =>
            BattleManager.Instance is { State: MatchState.Playing } && !game.The<SceneLoaderListener>().IsUp
        );
        var sign = game.FindAll("ResultSign")[0];

        Assert.False(Surface.HitAt(sign.Rect.World.Center) is { } hit && hit.IsWithin(sign));
    }
}
