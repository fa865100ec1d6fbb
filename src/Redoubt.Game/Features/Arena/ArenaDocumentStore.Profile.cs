/*
 * Writes parts of the local profile to the player's document and the member document. Profile
 * events reach handlers that start a write and do not wait for it. Single fields of the player's
 * document go through UpdateGameData, which checks and raises a revision number, so these writes
 * must run one after another; fields of the member document go through UpdateMember without that
 * check. SetData replaces the player's document, and StopFollowingProfile detaches the handlers.
 */
using Newtonsoft.Json.Linq;

namespace Redoubt.Game.Features.Arena;

// Copies of parts of the profile, in the player's document and in their member document.
public sealed partial class ArenaDocumentStore
{
    const string Revision = nameof(GameData.revision);

    /// <summary>The members of a profile that its document holds whole.</summary>
    static readonly IReadOnlyList<string> MappedMembers =
    [
        nameof(GameData.gears),
        nameof(GameData.rdMatchMaking),
        nameof(GameData.battlePoint),
        Revision,
        nameof(GameData.squadGearSlots),
    ];

    /// <summary>Replaces the player's document.</summary>
    public static async Task SetData()
    {
        if (ModelScope.Current.Profile is not { } profile)
            return;

        try
        {
            // The mapped fields include the revision, which UpdateGameData later compares with the
            // profile's.
            var (path, fields) = (ArenaPaths.User(userId), Mapped(DocumentJson.FieldsOf(profile)));
            await Transact(documents => documents.Set(path, fields));
            Log.Info("Đã thêm dữ liệu thành công!");
        }
        catch (BackendFault fault)
        {
            Log.Error($"Lỗi khi thêm dữ liệu: {fault.Message}");
        }
    }

    /// <summary>Writes one field, unless another device has written since this one last did.</summary>
    public static async Task UpdateGameData(string dataName, object? dataObj)
    {
        var (path, revision) = (ArenaPaths.User(userId), Profile.revision);
        var value = dataObj is null ? null : GameJson.ToReplyToken(dataObj);
        var written = await Transact(documents =>
        {
            // A missing document reads as null, which differs from any revision, so it is refused
            // too. With 7 here and 7 stored, the field and revision 8 are written together; with 8
            // stored, nothing is.
            if ((int?)documents.Get(path)?[Revision] != revision)
                return false;

            documents.Update(path, new() { [dataName] = value, [Revision] = revision + 1 });
            return true;
        });
        // Raised only after a write, to stay level with the document. A refused write leaves it
        // alone and raises no error.
        if (written)
            Profile.revision++;
    }

    public static Task UpdateHeroAsync(HeroData? heroData = null) => UpdateGameData("heroes", Profile.heroes);

    public static async Task UpdateSquadAsync()
    {
        // Each write needs the revision that the one before it left, as from 7 to 8, 9 and 10, so
        // they are awaited in turn.
        await UpdateGameData("squadSlots", Profile.squadSlots);
        await UpdateGameData("arenaDefSlots", Profile.arena.defSlots);
        await UpdateGameData("arenaAtkSlots", Profile.arena.atkSlots);
    }

    public static Task UpdateGearAsync(GearData? gearData = null) => UpdateGameData("gears", Profile.gears);

    public static Task UpdateSquadGearAsync() => UpdateGameData("squadGearSlots", Profile.squadGearSlots);

    public static Task UpdateTalent2DataAsync() => UpdateGameData("talent2", Profile.talent2);

    public static Task UpdateBattlePointAsync(double point) => UpdateMember("battlePoint", point);

    public static Task UpdateUserName(string? name) => UpdateMember("name", name);

    public static async Task UpdateHeroAvatar()
    {
        var avatar = Profile.GetArenaAvatar();
        // The local avatar changes before the write is sent, so a second call with the same avatar
        // writes nothing.
        if (Profile.arena.ownUser is { } member && member.avatar != avatar)
            await UpdateMember("avatar", member.avatar = avatar);
    }

    public void OnNameChanged()
    {
        // While no member list is loaded, the new name is not sent.
        if (Profile.arena.arenaUsers is null)
            return;

        Profile.arena.ownUser?.name = Profile.player.name ?? "";
        _ = UpdateUserName(Profile.player.name);
    }

    public void OnHeroAdded(HeroData hero) => _ = UpdateHeroAsync(hero);

    public void OnHeroStarUp(HeroData hero) => _ = UpdateHeroAsync(hero);

    /// <summary>
    /// These two may overlap, since the avatar goes to the member document, which has no revision
    /// check.
    /// </summary>
    public void OnSquadChanged(SquadSlotData? slot) => _ = Task.WhenAll(UpdateSquadAsync(), UpdateHeroAvatar());

    public void OnTalent2DataChanged() => _ = UpdateTalent2DataAsync();

    public void OnBattlePointChanged(double newPoint, double oldPoint) => _ = UpdateBattlePointAsync(newPoint);

    public void OnGearAdded(GearData gear) => _ = UpdateGearAsync(gear);

    public void OnGearRemoved() => _ = UpdateGearAndSlotsAsync();

    public void OnGearSlotChanged(int squadIdx, GearSlotType slotType) => _ = UpdateSquadGearAsync();

    public void OnGearSlotUpgraded(int squadIdx, GearSlotType slotType) => _ = UpdateSquadGearAsync();

    // One after the other: side by side, the revision guard would refuse the second.
    static async Task UpdateGearAndSlotsAsync()
    {
        await UpdateGearAsync();
        await UpdateSquadGearAsync();
    }

    static async Task UpdateMember(string field, JToken? value)
    {
        var path = ArenaPaths.Member(userId);
        await Transact(documents => documents.Update(path, new() { [field] = value }));
    }

    /// <summary>
    /// Used for writing and for reading, so a GameData from ReadProfileCopy has nothing from the
    /// document beyond MappedMembers.
    /// </summary>
    static JObject Mapped(JObject fields) => new(fields.Properties().IntersectBy(MappedMembers, field => field.Name));

    static GameData ReadProfileCopy(JObject fields) => Mapped(fields).As<GameData>();

    void StopFollowingProfile()
    {
        // Must run while the followed profile is still the current one, and on the store that
        // subscribed, or the handlers stay attached.
        if (ModelScope.Current.Profile is not { } profile)
            return;

        profile.player.OnNameChanged -= OnNameChanged;
        profile.OnHeroAdded -= OnHeroAdded;
        profile.OnHeroStarUp -= OnHeroStarUp;
        profile.OnSquadChanged -= OnSquadChanged;
        profile.OnHeroUpgraded -= OnSquadChanged;
        profile.OnTalent2DataChanged -= OnTalent2DataChanged;
        profile.OnBattlePointChanged -= OnBattlePointChanged;
        profile.OnGearAdded -= OnGearAdded;
        profile.OnGearSlotChanged -= OnGearSlotChanged;
        profile.OnGearSlotUpgraded -= OnGearSlotUpgraded;
        profile.OnGearRemoved -= OnGearRemoved;
    }
}
