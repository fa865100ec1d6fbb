namespace Redoubt.Backend.Account;

static class AccountFunctions
{
    public const string GetUserInfoName = "getUserInfo";
    const int FirstPlayerNumber = 100_000_000;
    const int PlayerNumbers = 999_999;

    /// <summary>The whole profile. Its login time is what the client sets its clock by.</summary>
    [Function(GetUserInfoName)]
    static Reply GetUserInfo(Call call)
    {
        call.Profile.loginTime = new(call.Now);
        return call.Done(Members.All);
    }

    [NewAccount(StepAttribute.First)]
    static void StartProfile(Call call)
    {
        var profile = call.Profile;
        profile.player.name = $"Player{FirstPlayerNumber + RandomUtils.RandInt(0, PlayerNumbers)}";
        profile.LockFeaturesAhead();
        StartWallet(profile);
        profile.FoundSquad(ConfigManager.gameCfg.defaultHeroes ?? []);
        profile.player.avatar = profile.GetArenaAvatar();
    }

    [CatchUp(StepAttribute.First)]
    static void RegainEnergy(Call call) => call.Profile.UpdateEnergy();

    [WrapUp(StepAttribute.Last)]
    static void MeasureSquad(Call call) => call.Profile.CalculateBattlePoint();

    // Every id is held from the start, so that a reply's zero can take back whatever a client has predicted.
    static void StartWallet(GameData profile)
    {
        var ids = ResourcesData.ResourceKeyMap.Values.Concat([ResourcesData.KeyFine, ResourcesData.KeyGold]);
        foreach (var id in ids.Concat(ConfigManager.gameCfg.inventoryItems.Keys).Except([ResourcesData.Exp]))
            profile.resources[id] = 0;

        profile.FillEnergy();
        foreach (var (id, amount) in ConfigManager.gameCfg.defaultResources ?? [])
            profile.resources[id] = amount;
    }
}
