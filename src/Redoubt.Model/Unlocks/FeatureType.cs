namespace Redoubt.Model.Unlocks;

/// <summary>The parts of the game that open as the best chapter rises.</summary>
public enum FeatureType
{
    NONE = -1,
    Shop,
    Equipment,
    Event,
    Summon,
    Squad,
    Campaign,
    ExpChallenge,
    GoldChallenge,
    Quest,
    Arena,
    Gear,
    X2Speed,
    Mail,
    EnemyGallery,
    Progression,
    HeroGallery,
    Talent,
    Patrol,
    ChapterChest,
    StarterPack,
    DiscountShop,
    Lock = 1000,
}
