/*
 * Plays chapter after chapter through a HeadlessGame and keeps a report of each battle.
 * PlayUntilWon repeats one cycle: collect and train, try the chapter that Profile.Level names, and
 * after a try without a win turn to the challenges and the arena. Each battle goes through Fight,
 * which plays it out, adds to Battles, raises Fought and goes home. Decisions are read from the
 * live profile between steps, so the order of the steps matters.
 */
namespace Redoubt.Harness.Play;

/// <summary>
/// A new player who goes through the campaign by taps alone, with nothing but what the game gives. A sitting lasts
/// until a chapter has been lost twice or the energy is gone; then the clock moves on.
/// </summary>
public sealed class Playthrough(HeadlessGame game)
{
    const int LossesInASitting = 2;
    const int MostTries = 20;
    const int MostTriesWithoutUpgrades = 5;

    static readonly TimeSpan BetweenSittings = TimeSpan.FromHours(8);

    readonly Collector collector = new(game);
    readonly Trainer trainer = new(game);
    readonly DateTime firstDay = game.Clock.GetUtcNow().UtcDateTime.Date;
    /// <summary>
    /// Zero until the first duel; as Day counts from 1, the first day is open for one.
    /// </summary>
    int lastArenaDay;

    public event Action<BattleReport>? Fought;

    /// <summary>Without upgrades the player does what the tutorial points at, and otherwise only starts chapters.</summary>
    public bool Upgrades { get; init; } = true;

    public List<BattleReport> Battles { get; } = [];

    public int QuestClaims => collector.QuestClaims;

    GameData Profile => game.Profile;
    /// <summary>
    /// Counts UTC dates, not spans of 24 hours: from a start at 09:00, two breaks of 8 hours reach
    /// 01:00 and Day 2.
    /// </summary>
    int Day => (game.Clock.GetUtcNow().UtcDateTime.Date - firstDay).Days + 1;

    /// <summary>A device that has never run the game, started as a player's would be.</summary>
    public static HeadlessGame NewGame(int seed = 1) => new HeadlessGame(HeadlessGame.TutorialOptions, seed).Start();

    public int TriesAt(int chapter) =>
        Battles.Count(battle => battle.Mode == BattleMode.Campaign && battle.Stage == chapter);

    /// <summary>False when the player gives up on a chapter before that one is won.</summary>
    public bool PlayUntilWon(int lastChapter)
    {
        game.PassSplash();
        var losses = 0;
        // Level serves as the number of the chapter to win next: with lastChapter 3, the loop ends
        // once it reaches 4.
        while (Profile.Level <= lastChapter)
        {
            // Checked before each try, against the battles recorded for this chapter. A try that
            // failed for want of energy leaves no report and so does not count.
            if (TriesAt(Profile.Level) >= (Upgrades ? MostTries : MostTriesWithoutUpgrades))
                return false;

            Prepare();
            var isWin = TryChapter();
            if (isWin == true)
                continue;

            if (Upgrades)
                PlayTheSidelines();
            // Null, for no energy, fails the first test, so it ends the sitting without adding a
            // loss. Otherwise the first loss gives 1 < 2 and play goes on, and the second gives 2
            // < 2 and falls through to the break. A win does not reset the count.
            if (isWin is not null && ++losses < LossesInASitting)
                continue;

            losses = 0;
            game.Skip(BetweenSittings);
        }

        game.Tidy();
        return true;
    }

    void Prepare()
    {
        game.Tidy();
        if (game.IsInBattle || !Upgrades)
            return;

        collector.CollectAll();
        trainer.TrainAll();
    }

    /// <summary>Null without the energy for it.</summary>
    bool? TryChapter()
    {
        // A battle that is already running is played out first, without a tap on Start or a check
        // of the energy.
        if (game.IsInBattle)
            return Fight();
        if (!HasEnergy(ConfigManager.CampaignConfig.playCost))
            return null;

        game.GoTo(FeatureType.Campaign);
        game.Tap("Start");
        return Fight();
    }

    void PlayTheSidelines()
    {
        Climb(BattleMode.ExpChallenge, Profile.expChallenge);
        Climb(BattleMode.GoldChallenge, Profile.goldChallenge);
        if (Profile.IsFeatureUnlocked(FeatureType.Arena) && lastArenaDay < Day)
            Duel();
    }

    void Climb(BattleMode mode, ChallengeData ladder)
    {
        if (!Profile.IsFeatureUnlocked(ladder.Feature))
            return;

        // One loss ends the climb for this visit. The other conditions are read again after every
        // win, since a win can change the stage, the daily limit and the energy.
        var isWinning = true;
        while (
            isWinning
            && ladder.stage <= ladder.GetStageCount()
            && !ladder.IsDailyWinLimit()
            && CanSpare(ladder.Config.challengeCost)
        )
        {
            var popup = OpenLadder(mode);
            if (!Profile.CheckSquadHeroRequired(ladder.squadRequired))
                MeetRequirement(popup, ladder.squadRequired!);
            game.Tap("btn_challenge");
            isWinning = Fight();
        }

        while (ladder is { stage: > 1, bliztChanceLeft: > 0 } && CanSpare(ladder.Config.bliztCost))
            game.TapIn(OpenLadder(mode), "btn_blizt");
    }

    LadderPopup OpenLadder(BattleMode mode)
    {
        game.Visit<ChallengesPopup>("home_challenges");
        var card = $"{nameof(ChallengesPopup)}/{mode}";
        return mode == BattleMode.ExpChallenge
            ? game.Enter<ExpChallengePopup>(card)
            : game.Enter<GoldChallengePopup>(card);
    }

    /// <summary>Brings in the best hero of each class that is short, for the weakest that can be done without.</summary>
    void MeetRequirement(LadderPopup ladder, SquadHeroRequiredConfig required)
    {
        game.Enter<PopupSquadHeroRequired>("btn_challenge");
        var formation = game.Enter<PopupFormation>("btn_team_setup");
        foreach (var heroClass in required.classRequired!.Keys)
        {
            // Below zero means short: with two required and one deployed the surplus is -1, and
            // one swap brings it to 0.
            while (Surplus(heroClass) < 0)
            {
                // Fetched and sorted again for every swap, because the one before moved a hero
                // between the two lists.
                var (reserve, squad) = (Profile.GetUndeplyedHeroIds(heroClass), Profile.GetDeployedHeroIds());
                Profile.SortHeroIds(reserve);
                Profile.SortHeroIds(squad);
                // Only a class with heroes to spare gives one up, so filling one class never
                // leaves another short. A class without a requirement counts as needing 0. Last
                // throws if no hero can be spared.
                var spare = squad.Last(id => Surplus(Profile.heroes[id]._class) > 0);
                game.TapIn(formation, Profile.heroes[reserve[0]].name);
                game.TapIn(formation, $"Position{Profile.GetHeroSquadIndex(spare)}");
            }
        }
        game.Tidy(ladder);

        int Surplus(HeroClass heroClass) =>
            Profile.CountHeroClasses().GetValueOrDefault(heroClass)
            - required.classRequired.GetValueOrDefault(heroClass);
    }

    void Duel()
    {
        // Marked before the ticket is checked, so a day without one is not tried again.
        lastArenaDay = Day;
        game.Visit<PopupPvP>("Arena");
        if (!Profile.resources.IsEnough(ConfigManager.pvpConfig.ticket) || !game.CanTap("arena_btn_attack"))
            return;

        game.Enter<PopupPvPSelectOpponent>("arena_btn_attack");
        game.Enter<PopupArenaPreviewOpponent>("arena_btn_fight");
        game.Tap("arena_btn_battle");
        Fight();
    }

    bool HasEnergy(long cost) => Profile.resources.IsEnough(ResourcesData.Energy, cost);

    /// <summary>Leaves enough for one more try at the chapter.</summary>
    bool CanSpare(long energy) => HasEnergy(energy + ConfigManager.CampaignConfig.playCost);

    bool Fight()
    {
        var player = new BattlePlayer(game);
        var record = player.PlayToTheEnd();
        // The report is read from the battle and the profile before GoHome leaves the battle, and
        // Fought is raised before that too. The record's duration is divided by 60 to give
        // minutes.
        var battle = BattleManager.Instance!;
        Battles.Add(
            new(
                battle.PlayMode,
                battle.chapter,
                record.isWin,
                record.currentWave,
                record.duration / 60,
                Day,
                Profile.GetMinHeroSquadLevel(),
                (long)Profile.battlePoint
            )
        );
        Fought?.Invoke(Battles[^1]);
        player.GoHome();
        return record.isWin;
    }
}
