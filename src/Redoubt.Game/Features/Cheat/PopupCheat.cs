/*
 * Gathers the developer actions in one dialog of buttons and fields. Some act straight on the
 * local profile, others go to the backend through RequestCheat and finish in its callback, and the
 * two battle buttons publish an event. OnCreate fills the fields from the current data, and Build
 * ties the level and star fields to handlers that write back when editing ends.
 */
using System.Globalization;
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Cheat;

/// <summary>The developer's tools. What they change on the device alone lasts until the server's next copy of it.</summary>
public sealed class PopupCheat : UIPopupBase
{
    readonly InputField allHeroLevelInput = Kit.Input("cheat_hero_level");
    readonly InputField allHeroStarInput = Kit.Input("cheat_hero_star");
    readonly InputField areaLeagueInput = Kit.Input("cheat_league");
    /// <summary>
    /// Sent with each resource request and raised by one when the answer comes, so presses that
    /// wait for their answers send 1, 2, 3. Reopening the popup starts again at 1.
    /// </summary>
    int addCount;

    /// <summary>
    /// Despite the name, these are the heroes strictly above Rarity.Rare. The query is lazy and
    /// runs afresh at each use, so it follows changes to data.heroes.
    /// </summary>
    static IEnumerable<HeroData> RareHeroes => data.heroes.Values.Where(hero => hero.cfg.rarity > Rarity.Rare);

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        addCount = 1;
        // The level and star fields show the first match as a sample, or 0 when there is none;
        // other slots and heroes may differ.
        allHeroLevelInput.Text = $"{data.squadSlots.FirstOrDefault()?.level ?? 0}";
        allHeroStarInput.Text = $"{RareHeroes.FirstOrDefault()?.star ?? 0}";
        areaLeagueInput.Text = $"{(int?)data.arena.ownUser?.league ?? 0}";
    }

    protected override INodePart Build()
    {
        allHeroLevelInput.EditEnded += OnHeroLevelInputChanged;
        allHeroStarInput.EditEnded += OnHeroStarInputChanged;
        return Kit.Dialog(
                "cheat_title",
                ClockText.Pill(
                    null,
                    ClockText.On(
                        Kit.Caption(),
                        () => GameData.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)
                    )
                ),
                Kit.Grid(columns: 2)
                    .Gap(Theme.TightGap)
                    .With(
                        Tool("cheat_add_resources", OnAddResourceBtnClick),
                        Tool("cheat_clear_resources", OnClearResourcesBtnClick),
                        Tool("cheat_add_gear", OnAddRandomGearClick),
                        Tool("cheat_remove_gears", OnRemoveAllGearsClick),
                        Tool("cheat_all_heroes", OnSummonHeroesClick),
                        Tool("cheat_unlock_features", OnUnlockFeatureClick),
                        Tool("cheat_hour", OnCheatTimeHourClick),
                        Tool("cheat_day", OnCheatTimeDayClick),
                        Tool("cheat_win", OnWinBtnClick),
                        Tool("cheat_defeat", OnDefeatBtnClick),
                        Tool("cheat_clear_data", OnClearDataClick, Tone.Danger),
                        Tool("cheat_delete_account", OnDeletePvPAccount, Tone.Danger)
                    ),
                Kit.Grid(columns: 3)
                    .With(
                        Field("cheat_hero_level", allHeroLevelInput),
                        Field("cheat_hero_star", allHeroStarInput),
                        Field("cheat_league", areaLeagueInput)
                    )
            )
            .Toned(Tone.Danger);
    }

    static Button Tool(string key, Action action, Tone tone = Tone.Second) =>
        Kit.Button(key, tone, action).Small().Hug(false);

    static Node Field(string key, InputField input) => Kit.Column(Kit.Note(key), input).Gap(4);

    void OnAddResourceBtnClick() => BackendFunctionsClient.RequestCheat("addResources", addCount, _ => addCount++);

    /// <summary>
    /// This and the gear and hero tools below call the profile directly, without RequestCheat.
    /// </summary>
    static void OnClearResourcesBtnClick() => data.resources.ClearAll();

    static void OnAddRandomGearClick() => data.CheatAddRandomGear();

    static void OnRemoveAllGearsClick() => data.CheatRemoveAllGears();

    static void OnSummonHeroesClick() => data.AddAllHeroes();

    static void OnUnlockFeatureClick() => BackendFunctionsClient.RequestCheat("unlockFeatures");

    static void OnCheatTimeHourClick() => SkipHours(1);

    /// <summary>
    /// HoursPerDay is 24, so a success adds 86,400 seconds to timeOffset, where the hour tool adds
    /// 3,600. A failed reply adds 0.
    /// </summary>
    static void OnCheatTimeDayClick() => SkipHours(TimeSpan.HoursPerDay);

    void OnWinBtnClick() => EndBattle(isWin: true);

    void OnDefeatBtnClick() => EndBattle(isWin: false);

    // The device takes the server's time only when it signs in, so it has to follow by itself.
    static void SkipHours(int hours) =>
        BackendFunctionsClient.RequestCheat(
            "cheatTime",
            hours,
            reply => data.timeOffset += reply.Succeeded ? TimeSpan.FromHours(hours).TotalSeconds : 0
        );

    /// <summary>
    /// DeleteAll and the quit sit in the callback, so the game does not close with the request
    /// still on its way.
    /// </summary>
    static void OnClearDataClick() =>
        BackendFunctionsClient.RequestCheat(
            "clearUserData",
            callback: _ =>
            {
                DeleteAll();
                Run.Quit();
            }
        );

    // It waits for the answer, because the embedded backend ends with the game.
    static void OnDeletePvPAccount() =>
        BackendFunctionsClient.RequestCheat(
            "deleteUser",
            callback: _ =>
            {
                // Signing out and clearing come before the quit, since work placed after it could
                // not be relied on to run.
                BackendAuth.Current.SignOut();
                ClearData();
                Run.Quit();
            }
        );

    static void OnHeroLevelInputChanged(string text)
    {
        // Empty text, or text that is not a whole number within int range, changes nothing. The
        // level is written to every squad slot, not to the heroes.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var level))
            data.squadSlots.ForEach(slot => slot.level = level);
    }

    static void OnHeroStarInputChanged(string text)
    {
        // Parses as the level field does, but writes to RareHeroes, so heroes of lower rarity keep
        // their stars.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var star))
            foreach (var hero in RareHeroes)
                hero.star = star;
    }

    void EndBattle(bool isWin)
    {
        // The isCheat flag lets handlers of the event tell this ending from a played one.
        Bus.Publish(new EndGameEvent(isWin, instantly: true, isCheat: true));
        Dismiss();
    }
}
