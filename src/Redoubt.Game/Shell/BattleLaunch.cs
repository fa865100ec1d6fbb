namespace Redoubt.Game.Shell;

/// <summary>What a battle is played on and to: its scene, the name of its map's record, its title and its music.</summary>
public sealed record BattleLaunch(string Scene, string Map, string Title, string Music)
{
    const int ChaptersWithOwnMusic = 9;
    const int ChallengeScenes = 6;

    public static BattleLaunch Of(BattleMode mode, int index, int currentChapter)
    {
        var (numbered, twoDigits) = ($"{mode}_{index:D2}", $"{index:D2}");
        switch (mode)
        {
            case BattleMode.Campaign:
                var scene = CampaignScene(currentChapter);
                return new(scene, scene, $"{index}.{ChapterTexts.Name(index)}", CampaignMusic(index, scene));
            case BattleMode.ExpChallenge:
                var layout = $"Challenge_{(index <= ChallengeScenes ? index : index % ChallengeScenes + 1):D2}";
                return new(layout, "Challenge_" + twoDigits, Texts.Format("exp_challenge_name", twoDigits), layout);
            case BattleMode.GoldChallenge:
                return new(
                    "Gold_02",
                    "Gold_" + twoDigits,
                    Texts.Format("gold_challenge_name", twoDigits),
                    "Gold_challenge"
                );
            case BattleMode.PvP:
                return new(numbered, numbered, "", "ArenaBGM");
            default:
                return new(numbered, numbered, $"{index}.{Texts.Get($"{mode}_name_{index}")}", "");
        }
    }

    /// <summary>A trial is fought and played to the current chapter, or the one before when the campaign is won.</summary>
    public static BattleLaunch OfTrial(int currentChapter)
    {
        var chapter = ConfigManager.GetCampaignMapConfig(currentChapter) is null ? currentChapter - 1 : currentChapter;
        var scene = CampaignScene(chapter);
        return new(scene, scene, $"{Texts.Get("TrialTxt")} - {chapter}.{ChapterTexts.Name(chapter)}", scene);
    }

    static string CampaignScene(int chapter) => $"Campaign_{chapter:D2}";

    /// <summary>From the tenth chapter on, one of the first nine tunes, drawn anew at each start.</summary>
    static string CampaignMusic(int index, string scene) =>
        index <= ChaptersWithOwnMusic ? scene : CampaignScene(Rng.Range(1, ChaptersWithOwnMusic + 1));
}
