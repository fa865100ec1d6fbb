namespace Redoubt.Model.Quest;

/// <summary>One day of the sign-in calendar.</summary>
public sealed class SignInQuestConfig
{
    public string name = "";
    public Dictionary<string, long> rewards = [];

    /// <summary>What the day pays in every week after the first.</summary>
    public Dictionary<string, long> loopRewards = [];

    public Dictionary<string, long> GetRewards() =>
        GameData.Current.quest?.signInQuest?.isLoop == true ? loopRewards : rewards;
}
