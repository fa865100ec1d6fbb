namespace Redoubt.Game.Shell.Notices;

/// <summary>What a notice badge watches.</summary>
public enum NotiType { NONE = -1, Shop, Equipment, Chapter, Talent, Patrol, Event, Endless, Fuse, Summon, ExpChallenge, Inventory, Squad, Quest, Quest_SignIn, Quest_Daily, Quest_Weekly, Achievement, PvP, TechTree, EnemyGallery, EnemyGallery_Zombie, EnemyGallery_Boss, HeroGallery, BlitzExpChallenge, BlitzGoldChallenge, GoldChallenge, HomeChallenge, HomeExpChallenge, HomeGoldChallenge, Progression, Mail, Patrol_Claim, Gear, StarterPack, DiscountShop, DiscountShop_Daily, DiscountShop_Weekly, DiscountShop_Monthly, }
