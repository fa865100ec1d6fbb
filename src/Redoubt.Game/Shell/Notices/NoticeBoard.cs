/*
 * Turns changes in the player's data into badge checks. Each handler names the badge kinds that
 * its event can affect, Touch finds the matching badges, and Request queues them in a set.
 * EvaluateDue then empties the queue and lets each queued badge apply its rule once, however many
 * events named it in that frame. Subscriptions are made when a badge is added and after a profile
 * merge, because parts of the data may appear later.
 */
using static Redoubt.Game.Shell.Notices.NotiType;

namespace Redoubt.Game.Shell.Notices;

/// <summary>Listens to the profile for all badges at once, and has those that an event concerns look again at the end of the frame.</summary>
sealed class NoticeBoard
{
    readonly List<UINotiIcon> badges = [];
    readonly HashSet<UINotiIcon> due = [];
    /// <summary>
    /// Records already subscribed to. ListenToNewRecords runs for every added badge, and without
    /// this set each run would attach the handlers again.
    /// </summary>
    readonly HashSet<object> heard = [];

    public NoticeBoard() => BackendFunctionsClient.OnProfileMerged += OnProfileMerged;

    public static NoticeBoard Current => Run.State<NoticeBoard>();

    public void Add(UINotiIcon badge)
    {
        badges.Add(badge);
        ListenToNewRecords();
    }

    public void Remove(UINotiIcon badge) => badges.Remove(badge);

    public void Request(UINotiIcon badge)
    {
        // The order of the tests matters: Add is false for a badge already queued, and Count is 1
        // only for the first one. Three badges requested in one frame thus start a single timer.
        // While the UI manager is missing or inactive, nothing is queued.
        if (UIManager.instance is { Node.IsActive: true } && due.Add(badge) && due.Count == 1)
            Timers.After(Wait.EndOfFrame, EvaluateDue);
    }

    void EvaluateDue()
    {
        // Filtering the registered badges leaves out one that was queued and then removed, since
        // Remove does not touch the queue.
        var batch = badges.FindAll(due.Contains);
        // Cleared before the checks run, so a request made during a check finds an empty queue and
        // starts a new timer.
        due.Clear();
        batch.ForEach(badge => badge.CheckShowStatus());
    }

    /// <summary>A reply may bring records that were not there, and replaces some members without any event.</summary>
    void OnProfileMerged()
    {
        ListenToNewRecords();
        TouchAll();
    }

    /// <summary>
    /// Quest, progression and discount shops may be null, so each is subscribed to on the first
    /// call that finds it. A different record object that arrives later is heard as a new one.
    /// </summary>
    void ListenToNewRecords()
    {
        var data = GameDataManager.data;
        if (heard.Add(data))
            Listen(data);
        if (data.quest is { } quest && heard.Add(quest))
            Listen(quest);
        if (data.progression is { } progression && heard.Add(progression))
            progression.OnDataChanged += OnProgressionChanged;
        // The filter also records: heard.Add lets a shop through only the first time it is seen.
        foreach (var shop in data.discountShops?.Values.Where(heard.Add) ?? [])
            shop.OnDataChanged += OnDiscountShopDataChanged;
    }

    void Listen(GameData data)
    {
        data.shop.OnDataChanged += TouchAll;
        data.OnFeatureUnlocked += OnFeaureUnlocked;
        data.resources.OnResourceChanged += (res, _, _) => OnResourceChanged(res);
        data.patrol.OnDataChanged += OnPatrolChanged;
        data.campaign.OnCampaignChanged += OnCampaignChanged;
        data.inventory.OnDataChanged += OnInventoryChanged;
        data.expChallenge.OnExpChallengeChanged += OnEXPChallengeChanged;
        data.goldChallenge.OnGoldChallengeChanged += OnGoldChallengeChanged;
        data.OnHeroesSummoned += _ => Touch(Summon, HeroGallery);
        data.OnHeroAdded += _ => OnHeroGalleryChanged();
        data.OnHeroChanged += () => Touch(Squad);
        data.OnGearAdded += _ => OnGearChanged();
        data.OnGearChanged += OnGearChanged;
        data.OnViewTechTreeEvent += OnViewTechTreeChanged;
        data.OnHeroGalleryChanged += OnHeroGalleryChanged;
        data.OnEnemyGalleryChanged += OnEnemyGalleryChanged;
    }

    void Listen(QuestData quest)
    {
        quest.signInQuest.OnDataChanged += OnQuestChanged;
        quest.achievement.OnTaskDataChanged += OnQuestChanged;
        foreach (var set in (ActionQuestData[])[quest.dailyQuest, quest.weeklyQuest])
        {
            set.OnTaskDataChanged += OnQuestChanged;
            set.OnChestDataChanged += OnQuestChanged;
        }
    }

    /// <summary>
    /// The first touches apply to any resource, and the rest add to them. Gold, for example,
    /// reaches the shop, inventory, starter pack and discount badges, then Talent and Squad, and
    /// matches no case of the switch.
    /// </summary>
    void OnResourceChanged(string res)
    {
        Touch(Shop, Inventory, StarterPack);
        OnDiscountShopDataChanged();
        if (res is ResourcesData.Gold or ResourcesData.TalentMedal)
            Touch(Talent);
        if (
            res is ResourcesData.HeroExp or ResourcesData.Gold or ResourcesData.Cog
            || ResourcesData.IsStarUpMaterial(res)
        )
            Touch(Squad);

        switch (res)
        {
            case ResourcesData.Energy:
                Touch(Patrol, Patrol_Claim, ExpChallenge, GoldChallenge, BlitzExpChallenge, BlitzGoldChallenge);
                Touch(HomeChallenge, HomeExpChallenge, HomeGoldChallenge);
                break;
            case ResourcesData.SummonTicket:
                Touch(Summon);
                break;
            case ResourcesData.ArenaTicket:
                Touch(PvP);
                break;
            case ResourcesData.Gem:
                Touch(HeroGallery);
                break;
        }
    }

    /// <summary>
    /// Many rules test whether a feature is unlocked, and one feature can matter to several kinds:
    /// Gear decides both the Gear badge and the chest part of Shop.
    /// </summary>
    void OnFeaureUnlocked(FeatureType feature) => TouchAll();

    void OnPatrolChanged() => Touch(Patrol, Patrol_Claim);

    void OnCampaignChanged() => Touch(Chapter, Fuse);

    void OnInventoryChanged() => Touch(Inventory);

    /// <summary>
    /// HomeChallenge combines both ladders, so it is listed here and in the gold handler.
    /// </summary>
    void OnEXPChallengeChanged() => Touch(ExpChallenge, BlitzExpChallenge, HomeExpChallenge, HomeChallenge);

    void OnGoldChallengeChanged() => Touch(GoldChallenge, BlitzGoldChallenge, HomeGoldChallenge, HomeChallenge);

    void OnGearChanged() => Touch(Gear, Squad);

    void OnViewTechTreeChanged() => Touch(TechTree);

    void OnHeroGalleryChanged() => Touch(Squad, HeroGallery);

    void OnEnemyGalleryChanged() => Touch(EnemyGallery, EnemyGallery_Boss, EnemyGallery_Zombie);

    void OnQuestChanged() => Touch(Quest, Quest_SignIn, Quest_Daily, Quest_Weekly, Achievement);

    /// <summary>
    /// Progression changes also recheck the quest badges, not just their own.
    /// </summary>
    void OnProgressionChanged()
    {
        OnQuestChanged();
        Touch(Progression);
    }

    void OnDiscountShopDataChanged() =>
        Touch(DiscountShop, DiscountShop_Daily, DiscountShop_Weekly, DiscountShop_Monthly);

    void TouchAll() => badges.ForEach(Request);

    /// <summary>
    /// Only queues the matching badges; their rules run later in EvaluateDue. A new rule in
    /// NoticeRules needs its kind touched by the events that change its inputs, or the badge stays
    /// stale until something else requests it.
    /// </summary>
    void Touch(params ReadOnlySpan<NotiType> kinds)
    {
        foreach (var badge in badges)
        {
            if (kinds.Contains(badge.type))
                Request(badge);
        }
    }
}
