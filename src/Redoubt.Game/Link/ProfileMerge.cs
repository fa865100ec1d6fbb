/*
 * Copies members of a second GameData, read from a reply or a snapshot, into the live profile.
 * FirstSync, Update and InstallSent touch only members named in the JSON, since the copy holds
 * nothing sent for the others; InstallAll takes every stored member. Update prefers a record's own
 * method and falls back to Install, which goes through RecordFiller so that objects with listeners
 * stay in place. FirstSync and Update put the wallet's revision to CommandDispatcher; the two raw
 * installs do not.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Redoubt.Game.Link;

/// <summary>Brings the members that a reply carries into the profile, in the order of their declaration.</summary>
public static class ProfileMerge
{
    /// <summary>
    /// Found once by reflection. A property without a setter is left out, since Install has to
    /// assign the member.
    /// </summary>
    static readonly IReadOnlyList<MemberInfo> fields =
    [
        .. typeof(GameData).GetFields(BindingFlags.Instance | BindingFlags.Public).Where(IsStored),
        .. typeof(GameData)
            .GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(property => property.CanWrite && IsStored(property)),
    ];

    /// <summary>Installs each member whole and silently, and sets the clock by the server's.</summary>
    public static void FirstSync(GameData profile, GameData copy, JObject sent)
    {
        foreach (var member in SentIn(sent))
        {
            // When the revision is refused, the wallet held stays and the loop goes on with the
            // other members.
            if (member.Name == nameof(GameData.resources) && !CommandDispatcher.TryAdvanceRevision(copy.rev))
                continue;
            // Seconds to add to the device's UTC clock to get the server's: a login time 30
            // seconds ahead gives about 30, one behind it a negative number.
            if (member.Name == nameof(GameData.loginTime))
                profile.timeOffset = (copy.loginTime.ToDateTime() - Time.UtcNow).TotalSeconds;
            Install(member, profile, copy);
        }
    }

    /// <summary>Passes each member to its record's own update, which tells the listeners what changed.</summary>
    public static void Update(GameData profile, GameData copy, JObject sent)
    {
        foreach (var member in SentIn(sent))
        {
            if (!TryUpdate(member.Name, profile, copy))
                Install(member, profile, copy);
        }

        // The server leaves this to the device, and squads and gear arrive without a word.
        profile.CalculateBattlePoint();
    }

    /// <summary>Installs the members of a raw copy whole, with no rules.</summary>
    public static void InstallSent(GameData profile, JObject sent)
    {
        var copy = GameJson.ReadReply<GameData>(sent)!;
        foreach (var member in SentIn(sent))
            Install(member, profile, copy);
    }

    /// <summary>
    /// Needs a complete copy: a member that is null or left at its default there overwrites what
    /// the profile holds.
    /// </summary>
    public static void InstallAll(GameData profile, GameData copy)
    {
        foreach (var member in fields)
            Install(member, profile, copy);
    }

    /// <summary>
    /// False for a member without a case, and for progression or quest while the profile has none:
    /// the when clause fails, default is reached, and Update installs the copy's object instead.
    /// </summary>
    static bool TryUpdate(string member, GameData profile, GameData copy)
    {
        switch (member)
        {
            case nameof(GameData.resources):
                // A stashed wallet is not applied here but still counts as handled; returning
                // false would let Install overwrite the wallet after all.
                if (!CommandDispatcher.TryStashResources(copy.resources, copy.rev))
                    profile.resources.SetAll(copy.resources);
                break;
            case nameof(GameData.heroes):
                // Merged by id, so a hero missing from the copy stays: with A and B held and B and
                // C sent, B is set, C added and A left alone.
                foreach (var (id, hero) in copy.heroes)
                {
                    if (profile.heroes.ContainsKey(id))
                        profile.SetHero(hero);
                    else
                        profile.AddHero(hero);
                }
                break;
            case nameof(GameData.campaign):
                profile.campaign.SetData(copy.campaign);
                break;
            case nameof(GameData.progression) when profile.progression is { } progression:
                progression.UpdateData(copy.progression!);
                break;
            case nameof(GameData.quest) when profile.quest is { } quest:
                quest.UpdateData(copy.quest!);
                break;
            case nameof(GameData.expChallenge):
                profile.expChallenge.UpdateData(copy.expChallenge);
                break;
            case nameof(GameData.goldChallenge):
                profile.goldChallenge.UpdateData(copy.goldChallenge);
                break;
            case nameof(GameData.patrol):
                profile.patrol.UpdateData(copy.patrol);
                break;
            case nameof(GameData.lockedFeatures):
                profile.UpdateFeatures(copy.lockedFeatures);
                break;
            case nameof(GameData.talent2):
                profile.UpdateTalent2(copy.talent2);
                break;
            case nameof(GameData.dailyShop):
                profile.dailyShop.UpdateData(copy.dailyShop);
                break;
            case nameof(GameData.gearShop):
                profile.gearShop.UpdateData(copy.gearShop);
                break;
            case nameof(GameData.shop):
                profile.shop.UpdateData(copy.shop);
                break;
            case nameof(GameData.player):
                profile.player.UpdateData(copy.player);
                break;
            case nameof(GameData.arena):
                profile.arena.UpdateData(copy.arena);
                break;
            case nameof(GameData.starterPack):
                profile.UpdateStarterPack(copy.starterPack);
                break;
            case nameof(GameData.chaptersPack):
                profile.UpdateChapterPacks(copy.chaptersPack);
                break;
            case nameof(GameData.zGallery):
                profile.UpdateZGaleryData(copy.zGallery);
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>
    /// A key sent with null counts as sent. Names must match exactly, case included.
    /// </summary>
    static IEnumerable<MemberInfo> SentIn(JObject sent) => fields.Where(member => sent.ContainsKey(member.Name));

    /// <summary>
    /// Listener lists are left out because installing one would replace the profile's subscribers
    /// with the copy's.
    /// </summary>
    static bool IsStored(MemberInfo member) =>
        !member.IsDefined(typeof(JsonIgnoreAttribute))
        && !(member is FieldInfo field && RecordFiller.IsListenerList(field));

    /// <summary>
    /// Where a value cannot have listeners, Fill returns the copy's own object, which the profile
    /// then shares, so the copy should not be changed afterwards.
    /// </summary>
    static void Install(MemberInfo member, GameData profile, GameData copy) =>
        SetMemberValue(
            member,
            profile,
            RecordFiller.Fill(GetMemberValue(member, profile), GetMemberValue(member, copy))
        );

    static object? GetMemberValue(MemberInfo member, GameData owner) =>
        member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);

    static void SetMemberValue(MemberInfo member, GameData owner, object? value)
    {
        (member as FieldInfo)?.SetValue(owner, value);
        (member as PropertyInfo)?.SetValue(owner, value);
    }
}
