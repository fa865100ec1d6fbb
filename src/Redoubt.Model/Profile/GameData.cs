using Newtonsoft.Json;

namespace Redoubt.Model.Profile;

/// <summary>
/// The whole player profile. These members, in this order, are the save file and the "gameData" of a reply;
/// each feature keeps its operations and events in a file of its own.
/// </summary>
public sealed partial class GameData
{
    public List<string> newEnemyIndicators = [];

    public string? trialHeroName;

    public CampaignData campaign = new();

    public ExpChallengeData expChallenge = new();

    public Dictionary<string, int> zGallery = [];

    public List<FeatureType> lockedFeatures = [];

    public ResourcesData resources = [];

    /// <summary>The revision of the wallet in a server's copy.</summary>
    public long rev;

    /// <summary>When the next point of energy is due.</summary>
    public DateTimeData? energyRegenDate;

    /// <summary>The server's clock minus the device's, in seconds.</summary>
    public double timeOffset;

    public DateTimeData loginTime = new(DateTime.MinValue);

    public bool x2SpeedEnabled;

    public int viewTechTree;

    public long genGearId;

    public List<long> newGears = [];

    public GoldChallengeData goldChallenge = new();

    public InventoryData inventory = new();

    public StarterPackData? starterPack;

    public Dictionary<int, IAPPackData> chaptersPack = [];

    public Dictionary<string, DiscountShopData>? discountShops;

    public PatrolData patrol = new();

    public PlayerData player = new();

    public ProgressionData? progression;

    public ArenaData arena = new();

    public QuestData? quest;

    public SettingsData settings = new();

    public ShopData shop = new();

    public DailyShopData dailyShop = new();

    public GearShopData gearShop = new();

    public long genHeroId;

    public Dictionary<long, HeroData> heroes = [];

    public List<SquadSlotData> squadSlots = [];

    public List<long> newHeroes = [];

    public Dictionary<long, List<long>> lastFormations = [];

    public SummonData summon = new();

    public Talent2Data talent2 = new();

    public TutStep completedTutorialSteps;

    [JsonIgnore]
    public BattleData? battle;

    [JsonIgnore]
    public string? selectedZombieID;

    [JsonIgnore]
    public string? defaultZombieID;

    [JsonIgnore]
    public string? defaultBossID;

    /// <summary>The current scope's profile.</summary>
    public static GameData Current =>
        ModelScope.Current.Profile ?? throw new InvalidOperationException("No profile is loaded.");

    [JsonProperty]
    public int Level => campaign.bestChapter;

    public List<GearData> gears { get; set; } = [];

    public double rdMatchMaking { get; set; }

    public double battlePoint { get; set; }

    public int revision { get; set; }

    public List<SquadGearSlotData> squadGearSlots { get; set; } = [];
}
