/*
 * Shows both players of the current match with their trophies and each one's change. Being enabled
 * calls SetPlayers only when the battle data holds a match. The label and avatar arrays share one
 * index with users, so the users have to come in the order of the ArenaTeam sides.
 */
namespace Redoubt.Game.Features.Arena;

/// <summary>Both players of the decided match with the trophies that they won and lost, for the result popups.</summary>
public sealed class UIPvpArenaResultItem : Widget
{
    static readonly Color WinnerColor = Color.Parse("#32FC01");
    static readonly Color LoserColor = Color.Parse("#BE2406");

    readonly Label[] playerNameText = [Kit.Caption(), Kit.Caption()];
    readonly Label[] trophyText = [Kit.Caption(), Kit.Caption()];
    readonly Label[] trophyChangedText = [Kit.Title(), Kit.Title()];
    readonly Image[] avatar = [Kit.Picture(), Kit.Picture()];
    readonly Label arenaNameText = Kit.Heading();

    static PvpBattleData? Match => GameDataManager.data.battle?.pvp;

    public void SetPlayers(ArenaUser[] users)
    {
        // Match is read without a null check, so a caller other than OnEnable has to make sure
        // that there is one.
        var (config, isWin, index) = (ConfigManager.pvpConfig, Match!.IsWin(), Match.opponentIdx);
        // Entry 0 belongs to users[0] and entry 1 to users[1]; both follow from the one isWin.
        int[] changes =
        [
            config.GetTroppyRewardByDeltaRank(index, isWin),
            config.GetTroppyOpponentByDeltaRank(index, isWin),
        ];
        for (var side = 0; side < users.Length; side++)
        {
            playerNameText[side].Text = users[side].name;
            avatar[side].ShowPlayer(users[side].avatar);
            trophyText[side].Text = $"{users[side].trophy}";
            // The equality finds the winning side: on a win the attack side gives true == true, on
            // a loss the other side gives false == false.
            trophyChangedText[side].Saying($"{changes[side]}").Color =
                isWin == (side == ArenaTeam.Attack) ? WinnerColor : LoserColor;
        }

        arenaNameText.Text = ArenaLook.LeagueName(users[ArenaTeam.Attack].league);
    }

    protected override INodePart Build() =>
        Kit.Panel(
            Kit.Section(arenaNameText),
            Kit.Row(
                Side(ArenaTeam.Attack, Theme.Sky),
                Kit.Icon("arena_swords", 130),
                Side(ArenaTeam.Defence, Theme.Danger)
            )
        );

    protected override void OnEnable()
    {
        if (Match is { } match)
            SetPlayers(match.users);
    }

    Node Side(int side, Color color) =>
        Kit.Card(
                ArenaLook.Portrait(avatar[side], 168).On(Skin.Frame(color)),
                playerNameText[side],
                ArenaLook.Trophies(trophyText[side]),
                trophyChangedText[side]
            )
            .Grow();
}
