namespace Redoubt.Backend.Calls;

/// <summary>
/// The members of the profile that the backend owns. The device owns the rest, which a reply would overwrite, and
/// works out the battle point by itself.
/// </summary>
[Flags]
public enum Members
{
    None = 0,

    /// <summary>"resources", with its "rev".</summary>
    Wallet = 1 << 0,
    Campaign = 1 << 1,
    ExpChallenge = 1 << 2,
    GoldChallenge = 1 << 3,
    ZGallery = 1 << 4,
    LockedFeatures = 1 << 5,
    EnergyRegenDate = 1 << 6,
    LoginTime = 1 << 7,
    StarterPack = 1 << 8,
    ChaptersPack = 1 << 9,
    DiscountShops = 1 << 10,
    Patrol = 1 << 11,
    Player = 1 << 12,
    Progression = 1 << 13,
    Arena = 1 << 14,
    Quest = 1 << 15,
    Shop = 1 << 16,
    DailyShop = 1 << 17,
    GearShop = 1 << 18,
    Heroes = 1 << 19,
    GenHeroId = 1 << 20,
    SquadSlots = 1 << 21,
    Summon = 1 << 22,
    Talent2 = 1 << 23,
    Gears = 1 << 24,
    GenGearId = 1 << 25,
    SquadGearSlots = 1 << 26,
    All = (1 << 27) - 1,
}
