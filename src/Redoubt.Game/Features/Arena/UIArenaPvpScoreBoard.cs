/*
 * Shows a match's players and scores during a battle and plays the introduction of each round.
 * Being enabled subscribes to StartBattleEvent and binds the current match; each such event binds
 * again, stops running routines and, given a match, starts ShowRoundInfo. That routine waits for
 * loading, shows the banner with the versus view, slides both portraits onto the board and counts
 * down. SetBattleData moves the OnBattleFinished subscription along with match, and being disabled
 * passes null to drop it.
 */
namespace Redoubt.Game.Features.Arena;

/// <summary>The arena's part of the battle screen: each round's introduction, then both players and their scores.</summary>
public sealed class UIArenaPvpScoreBoard : Widget
{
    const int Sides = 2;
    const float BannerSeconds = 2;
    const float SlideSeconds = 0.5f;
    const int CountdownFrom = 3;

    /// <summary>The board's two sides, then the same two players in the versus view.</summary>
    readonly UIPvpArenaScoreItem[] playerItems =
    [
        Kit.Part("Attacker", new UIPvpArenaScoreItem(ArenaTeam.Attack, isLarge: false)),
        Kit.Part("Defender", new UIPvpArenaScoreItem(ArenaTeam.Defence, isLarge: false)),
        Kit.Part("LargeAttacker", new UIPvpArenaScoreItem(ArenaTeam.Attack, isLarge: true)),
        Kit.Part("LargeDefender", new UIPvpArenaScoreItem(ArenaTeam.Defence, isLarge: true)),
    ];

    readonly Label roundText = Kit.Title();
    readonly Label countdownText = Kit.Title().OfSize(260).Tinted(Theme.Gold);
    Node startRoundsTrans = null!;
    CanvasGroup vsGrp = null!;
    PvpBattleData? match;

    static PvpBattleData? Current => GameDataManager.data.battle?.pvp;

    public void SetBattleData(PvpBattleData? shown)
    {
        // Detached from the old match first, so that binding the same match twice leaves one
        // handler and not two.
        match?.OnBattleFinished -= OnBattleFinished;
        match = shown;
        if (match == null)
            return;

        match.OnBattleFinished += OnBattleFinished;
        // The remainder pairs items with users: items 0 and 2 show user 0, items 1 and 3 show user
        // 1.
        for (var i = 0; i < playerItems.Length; i++)
            playerItems[i].SetPlayer(match.users[i % Sides]);

        // Called directly to show the scores that the match already holds, without waiting for its
        // next event.
        OnBattleFinished();
    }

    public void OnBattleFinished()
    {
        for (var i = 0; i < playerItems.Length; i++)
            playerItems[i].SetScore(match!.scores[i % Sides]);
    }

    public IEnumerator ShowRoundInfo(int round)
    {
        // Only round 1 hides the two board items and clears their perks; each comes back when its
        // portrait lands. In later rounds the list is empty and the board stays up.
        foreach (var item in round == 1 ? playerItems[..Sides] : [])
            item.Inactive().HidePerks();

        // Begun with the round, the banner and the face-off played behind the curtain that was still lifting.
        yield return Wait.While(() => SceneLoader.loading);
        roundText.Text = Texts.Format("arena_round_lbl", round);
        startRoundsTrans.SetActive(true);
        yield return Wait.RealSeconds(BannerSeconds);

        vsGrp.TweenAlpha(0, SlideSeconds).InRealTime();
        for (var side = 0; side < Sides; side++)
            SlideToBoard(side);

        yield return Wait.RealSeconds(SlideSeconds);
        yield return StartCowndown(CountdownFrom);
    }

    public IEnumerator StartCowndown(int count)
    {
        for (; count > 0; count--)
        {
            // Each number starts transparent at double size, fades in, shrinks to 1, swells to 1.2
            // and fades out. The steps take 0.1 + 0.2 + 0.1 + 0.2 + 0.2 = 0.8 seconds, which fits
            // the one second before the next number.
            var number = countdownText.Saying($"{count}").Scaled(2).Node;
            number.SetActive(true);
            countdownText.Alpha = 0;
            Tweens
                .Sequence()
                .Append(countdownText.TweenAlpha(1, 0.1f))
                .Append(number.TweenScale(1, 0.2f))
                .AppendInterval(0.1f)
                .Append(number.TweenScale(1.2f, 0.2f))
                .Append(countdownText.TweenAlpha(0, 0.2f))
                .InRealTime();
            yield return Wait.RealSeconds(1);
        }

        countdownText.Node.SetActive(false);
    }

    protected override INodePart Build()
    {
        vsGrp = Kit.Box(
                Kit.Solid(Theme.Dim).Dock(Anchor.Center).Tall(560),
                Kit.Ribbon(roundText, Tone.Danger).Pin(Anchor.Center, 0, 290),
                Kit.Rays(Theme.Gold.WithAlpha(0.5f), 560),
                Kit.Icon("arena_swords", 210),
                playerItems[2].Pin(Anchor.Center, -310, -20),
                playerItems[3].Pin(Anchor.Center, 310, -20)
            )
            .Fill()
            .Add<CanvasGroup>();
        return Kit.Box(
            playerItems[0].Pin(Anchor.TopLeft, 20, -150),
            playerItems[1].Pin(Anchor.TopRight, -20, -150),
            startRoundsTrans = vsGrp.Inactive().Node,
            countdownText.Inactive()
        );
    }

    protected override void OnEnable()
    {
        Bus.Subscribe<StartBattleEvent>(OnStartBattle);
        startRoundsTrans.SetActive(false);
        countdownText.Node.SetActive(false);
        SetBattleData(Current);
    }

    protected override void OnDisable()
    {
        Bus.Unsubscribe<StartBattleEvent>(OnStartBattle);
        SetBattleData(null);
    }

    void OnStartBattle(StartBattleEvent started)
    {
        SetBattleData(Current);
        // Ends an introduction that is still running, so that two routines don't drive the same
        // banner and countdown.
        StopAllRoutines();
        if (match != null)
            StartRoutine(ShowRoundInfo(match.round));
    }

    void SlideToBoard(int side)
    {
        var (board, portrait) = (playerItems[side], playerItems[side + Sides].Portrait);
        // Kept so that the portrait can go back to its place in the versus view; otherwise the
        // next round's slide would start from the board.
        var start = portrait.LocalPosition;
        portrait
            .TweenPosition(board.Portrait.Position, SlideSeconds)
            .InRealTime()
            .OnComplete(() =>
            {
                board.Node.SetActive(true);
                portrait.LocalPosition = start;
                // Undoes the fade, so that the view is opaque when the next round activates it.
                vsGrp.Alpha = 1;
                startRoundsTrans.SetActive(false);
                if (match?.perks is { } perks)
                    board.SetPerks(perks[side]);
            });
    }
}
