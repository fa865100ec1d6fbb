using static Redoubt.Model.Tutorial.TutStep;

namespace Redoubt.Harness.Play;

/// <summary>Short ways to the tutorial's steps: an account from just before the lesson, and from there on the pointer.</summary>
public static class TutorialRoute
{
    public static IEnumerable<TutStep> Steps =>
        Enum.GetValues<TutStep>().Where(step => step > Free && step != Tut_22_ReviveHeroXXX);

    /// <summary>A game in which the hand of that step has just come up.</summary>
    /// <param name="seed">Where the draws of the run fall, such as the posts that the squad takes in a battle.</param>
    public static HeadlessGame To(TutStep step, int seed = 1)
    {
        var game = step switch
        {
            <= Tut_06_Move_Striker => Playthrough.NewGame(seed).PassSplash(),
            Tut_10_GoldChallenge_Select_Hero or Tut_11_GoldChallenge_Move_Hero => InFirstGoldChallenge(seed),
            <= Tut_15_CampaignStartBattle => AfterFirstBattle(seed),
            <= Tut_21_SquadUpgradeHero => Unlocking(FeatureType.Summon, LearnFirstTalent, seed),
            _ => Unlocking(FeatureType.Gear, TrainFullSquad, seed),
        };
        game.GoAlongUntil(() => game.Pointer?.step == step);
        return game;
    }

    /// <summary>The gear lesson's hand on the bag, which holds two better pieces than the new one that the shop gave.</summary>
    public static HeadlessGame ToNewPieceAmongBetter()
    {
        var game = To(Tut_23_ShopGear);
        game.Edit(profile =>
        {
            profile.AddGear(
                new()
                {
                    name = "G_Carbine",
                    rarity = Rarity.Rare,
                    rating = 9000,
                }
            );
            profile.AddGear(
                new()
                {
                    name = "G_Pistol",
                    rarity = Rarity.Common,
                    rating = 8000,
                }
            );
        });
        game.Profile.ClearNewGears();
        game.GoAlongUntil(() => game.Pointer?.step == Tut_27_GearItem);
        return game;
    }

    static HeadlessGame AtHome(int chapter, int seed, Action<GameData>? setUp = null)
    {
        var game = HeadlessGame.AtHome(setUp, chapter, seed: seed);
        TutorialManager.instance.showTutorial = true;
        return game;
    }

    static HeadlessGame AfterFirstBattle(int seed)
    {
        var game = AtHome(chapter: 2, seed);
        TutorialManager.instance.ShowStep(Tut_07_TalentPage);
        return game;
    }

    /// <summary>The chapter before the feature's is won while the home screen shows, so that it is announced.</summary>
    static HeadlessGame Unlocking(FeatureType feature, Action<GameData> setUp, int seed)
    {
        var game = AtHome(UnlockChapter(feature) - 1, seed, setUp);
        game.Edit(profile => profile.RecordCampaignBattle(profile.Level, isWin: true, zone: 0));
        return game;
    }

    static HeadlessGame InFirstGoldChallenge(int seed)
    {
        var game = AtHome(UnlockChapter(FeatureType.GoldChallenge), seed, TrainFullSquad);
        game.Visit<ChallengesPopup>("home_challenges");
        game.Enter<GoldChallengePopup>($"{BattleMode.GoldChallenge}");
        game.Tap("btn_challenge");
        return game;
    }

    /// <summary>Read from the file, since there is no run yet to hold the tables.</summary>
    static int UnlockChapter(FeatureType feature) =>
        GameJson.Read<Dictionary<FeatureType, int>>(File.ReadAllText(Content.PathOf("Configs/FeatureConfig.json")))![
            feature
        ];

    static void LearnFirstTalent(GameData profile) => profile.talent2.levelA = 1;

    static void TrainFullSquad(GameData profile)
    {
        LearnFirstTalent(profile);
        profile.squadSlots.ForEach(position => position.level = 2);
    }
}
