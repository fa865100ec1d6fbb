/*
 * Shows a past arena battle as a row and opens its statistics on request. UpdateData passes the
 * bound data to SetArenaUser, which fills the widgets that Build lays out. OnLogBtnClick asks the
 * backend and ViewBattleLog the document store, and both end in ShowStatistics.
 */
namespace Redoubt.Game.Features.Arena;

/// <summary>One past battle in the log.</summary>
public sealed class ArenaBattleLogItem : UIScrollItemController
{
    static readonly string[] teamSprites = ["arena_swords", "arena_shield"];
    static readonly Color WinColor = Color.Parse("#06F223");
    static readonly Color LoseColor = Color.Parse("#EA3A08");

    readonly Image teamImg = Kit.Icon(size: 72);
    readonly Image avatarImg = Kit.Picture();
    readonly Label timeText = Kit.Note().OneLine();
    readonly Label nameText = Kit.Caption();
    readonly Label trophyWinText = Kit.Heading();
    readonly Label attackPointText = Kit.Caption();
    readonly Label resultText = Kit.Caption();

    ArenaBattleLogData logData => (ArenaBattleLogData)_data!;

    public override void UpdateData() => SetArenaUser(logData);

    public void SetArenaUser(ArenaBattleLogData log)
    {
        timeText.Text = Ago(GameData.Now - (DateTime)log.battleTime);
        nameText.Text = log.opponentName;
        // The format has one section for zero and above and one for below: 12 shows as +12, 0 as
        // +0 and -8 as -8. The colour follows isWin, not the sign.
        trophyWinText.Saying($"{log.trophy:+0;-0}").Color = log.isWin ? WinColor : LoseColor;
        resultText.Text = log.isWin ? "Win" : "Lose";
        attackPointText.Text = Utils.ToString(log.battlePoint, ToStringFormat.ShortMoney);
        // The team is an index into teamSprites, so it must be 0 for the swords or 1 for the
        // shield.
        teamImg.Show(teamSprites[log.team]);
        avatarImg.ShowPlayer(log.avatar);
    }

    public void OnLogBtnClick() =>
        BackendFunctionsClient.RequestViewArenaBattleLog(logData.battleId, reply => ShowStatistics(reply.battleStats));

    /// <summary>The same statistics, read straight from the documents.</summary>
    internal async Task ViewBattleLog() => ShowStatistics(await ArenaDocumentStore.GetBattleLog(logData.battleId));

    protected override INodePart Build() =>
        ArenaLook.Entry(
            Kit.Column(teamImg, resultText).Gap(0).Wide(100),
            ArenaLook.Portrait(avatarImg, 128),
            ArenaLook.Headed(nameText, ArenaLook.Power(attackPointText), timeText),
            ArenaLook.Trophies(trophyWinText),
            Kit.IconButton("arena_chart", Tone.Second, OnLogBtnClick)
        );

    /// <summary>
    /// The largest unit above zero wins: 26 hours gives 1 day, 90 minutes 1 hour. Under a minute,
    /// or a negative age, gives the text for now.
    /// </summary>
    static string Ago(TimeSpan age) =>
        age.Days > 0 ? Texts.Format("arena_log_time_day_ago", age.Days)
        : age.Hours > 0 ? Texts.Format("arena_log_time_hour_ago", age.Hours)
        : age.Minutes > 0 ? Texts.Format("arena_log_time_min_ago", age.Minutes)
        : Texts.Get("arena_log_time_now");

    void ShowStatistics(BattleStatsData? stats)
    {
        // The reply may arrive after this row has stopped running, and then nothing is shown.
        if (!IsRunning)
            return;

        if (stats == null)
            ToastMessage.Show(Texts.Get("battle_log_not_found_msg"));
        else
            UIManager.instance.CreatePopup<PopupArenaBattleStatistic>(stats);
    }
}
