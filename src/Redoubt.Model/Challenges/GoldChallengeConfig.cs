/*
 * Adds nothing to ChallengeConfig; the separate type gives gold its own table.
 */
namespace Redoubt.Model.Challenges;

public sealed class GoldChallengeConfig : ChallengeConfig;
