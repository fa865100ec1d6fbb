/*
 * Names the kinds of airdrop, each with a fixed number.
 */
namespace Redoubt.Game.Battle.Airdrops;

public enum AirdropType
{
    Perk = 0,
    HeroExp = 1,
    Fuel = 2,
}
