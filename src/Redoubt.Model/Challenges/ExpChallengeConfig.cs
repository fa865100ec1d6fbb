namespace Redoubt.Model.Challenges;

public sealed class ExpChallengeConfig : ChallengeConfig
{
    /// <summary>The hero experience in one airdrop, by stage.</summary>
    public List<int> airdropHeroExps = [];

    public int AirdropHeroExp(int stage) => ConfigBase.GetParamValueByLevel([.. airdropHeroExps], stage, 0);
}
