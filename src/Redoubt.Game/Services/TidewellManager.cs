/*
 * Turns game happenings into log lines: a LogEvent method gathers named entries in a dictionary,
 * and SendEvent writes them out as one text. The collect, start and end events are put together
 * inside Guarded, so an exception raised while reading the profile or the rewards is logged and
 * does not reach the game. OnConversionData stands apart: it writes no event but hands attribution
 * data to AnalyticsManager, once in a run.
 */
using System.Collections.Frozen;

namespace Redoubt.Game.Services;

/// <summary>The publisher's event scheme. Each event is one line of the log.</summary>
public static class TidewellManager
{
    /// <summary>The publisher's names for our currencies.</summary>
    public static readonly FrozenDictionary<string, string> ParameterNames = new Dictionary<string, string>
    {
        [ResourcesData.Gem] = "hc",
        [ResourcesData.Gold] = "soft_a",
        [ResourcesData.HeroExp] = "soft_b",
    }.ToFrozenDictionary();

    static GameData Profile => GameDataManager.data;

    /// <summary>
    /// Each entry is followed by a comma and a space, the last one too: a = 1 and b = 2 in "spend"
    /// give "Log KX: spend: a: 1, b: 2, ".
    /// </summary>
    public static void SendEvent(string name, Dictionary<string, object?> entries) =>
        Log.Info(
            $"Log KX: {name}: "
                + string.Concat(entries.Select(entry => $"{entry.Key}: {AnalyticsManager.TextOf(entry.Value)}, "))
        );

    public static void SendEventSpend(Dictionary<string, object?> entries) => SendEvent("spend", entries);

    /// <summary>Gems and gold get entries of their own; everything else goes into "item_list".</summary>
    public static void AddResourcesParams(RewardsData? rewards, Dictionary<string, object?> entries)
    {
        List<string> counted = [];
        Dictionary<string, long> others = [];
        // Missing rewards or resources count as none. Zero amounts are dropped here, so they
        // cannot turn a single reward into a "bundle".
        foreach (var (res, amount) in rewards?.Resources?.Where(entry => entry.Value != 0) ?? [])
        {
            // HeroExp is not a currency here, although ParameterNames lists it: it keeps its own
            // key and goes into the item list.
            var isCurrency = res is ResourcesData.Gem or ResourcesData.Gold;
            counted.Add(isCurrency ? ParameterNames[res] : res);
            if (isCurrency)
                entries[ParameterNames[res]] = amount;
            else
                others[res] = amount;
        }
        // With nothing to report, the caller's entries stay as they were, without "item_type" or
        // "item_list".
        if (counted.Count == 0)
            return;
        // 50 gems alone give "item_type" hc, an entry hc = 50 and an empty item list. Add 3 of a
        // resource that is no currency, and the type becomes "bundle" while the list holds that
        // resource with 3.
        entries["item_type"] = counted is [var only] ? only : "bundle";
        entries["item_list"] = GameJson.Write(others);
    }

    public static void LogEventCollect(
        RewardsData? rewards,
        string triggered_by,
        string source,
        string ui_name,
        int claim_number
    ) =>
        Guarded(() =>
        {
            Dictionary<string, object?> entries = new()
            {
                ["triggered_by"] = triggered_by,
                ["source"] = source,
                ["ui_name"] = ui_name,
                ["claim_number"] = claim_number,
            };
            AddResourcesParams(rewards, entries);
            SendEvent("collect", entries);
        });

    public static void LogEventGameStart(BattleMode mode) =>
        Guarded(() =>
            SendEvent(
                "gameplay_start",
                new()
                {
                    ["hero_json"] = Profile.GetSquadFormationJson(),
                    ["hero_changed"] = Profile.CountHeroesFormationChanged((int)mode),
                }
            )
        );

    public static void LogEventGameEnd(string triggered_by, BattleMode mode) =>
        Guarded(() =>
        {
            // Without a battle the reads below throw; Guarded logs that, and neither the event nor
            // the formation is written.
            var battle = Profile.battle!;
            // The duration is the running battle's time, or the profile's stored one when there is
            // no BattleManager, cut to whole seconds: 92.7 is sent as 92.
            SendEvent(
                "gameplay_end",
                new()
                {
                    ["triggered_by"] = triggered_by,
                    ["duration"] = (int)(BattleManager.Instance?.battleTime ?? battle.duration),
                    ["revive"] = battle.revivedHeros.Count,
                    ["hero_json"] = GameJson.Write(battle.herosLevels.Keys),
                    ["player_level"] = Profile.Level,
                    ["skills_json"] = GameJson.Write(battle.selectedPerks),
                    ["hero_changed"] = Profile.CountHeroesFormationChanged((int)mode),
                }
            );
            // Comes after the event, so that "hero_changed" is counted before this formation is
            // stored as the mode's last one.
            Profile.SaveLastFormation((int)mode);
        });

    public static void LogEventRewarded(string adMediaType, string placement_id, string triggered_by, string source) =>
        SendEvent(
            "adRewarded",
            new()
            {
                ["adMediaType"] = adMediaType,
                ["placement_id"] = placement_id,
                ["triggered_by"] = triggered_by,
                ["source"] = source,
            }
        );

    /// <summary>The scheme has no battle properties yet; the battle marks where they would be taken.</summary>
    public static void LogBattleStartProperties(BattleMode mode, int chapter, int attempt) { }

    /// <inheritdoc cref="LogBattleStartProperties"/>
    public static void LogBattleEndProperties(int wave, float progress, int perkLevel) { }

    /// <summary>Passes on the first conversion data that arrives as text.</summary>
    public static void OnConversionData(string? json)
    {
        var state = Run.State<Conversion>();
        // An empty text does not use up the single pass.
        if (state._alreadyForwarded || string.IsNullOrEmpty(json))
            return;
        AnalyticsManager.OnAttributionConversionDataSuccess(GameJson.Read<Dictionary<string, object?>>(json) ?? []);
        // Set only once the data has been handed on: if reading it throws, a later text still gets
        // its turn.
        state._alreadyForwarded = true;
    }

    static void Guarded(Action send)
    {
        try
        {
            send();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    sealed class Conversion
    {
        public bool _alreadyForwarded;
    }
}
