using System.Globalization;
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Cheat;

/// <summary>The developer's tools. What they change on the device alone lasts until the server's next copy of it.</summary>
public sealed class PopupCheat : UIPopupBase
{
    readonly InputField allHeroLevelInput = Kit.Input("cheat_hero_level");
    readonly InputField allHeroStarInput = Kit.Input("cheat_hero_star");
    readonly InputField areaLeagueInput = Kit.Input("cheat_league");
    int addCount;

    static IEnumerable<HeroData> RareHeroes => data.heroes.Values.Where(hero => hero.cfg.rarity > Rarity.Rare);

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        addCount = 1;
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
                        Tool(
                            "cheat_add_resources",
                            () => BackendFunctionsClient.RequestCheat("addResources", addCount, _ => addCount++)
                        ),
                        Tool("cheat_clear_resources", () => data.resources.ClearAll()),
                        Tool("cheat_add_gear", () => data.CheatAddRandomGear()),
                        Tool("cheat_remove_gears", () => data.CheatRemoveAllGears()),
                        Tool("cheat_all_heroes", () => data.AddAllHeroes()),
                        Tool("cheat_unlock_features", () => BackendFunctionsClient.RequestCheat("unlockFeatures")),
                        Tool("cheat_hour", () => SkipHours(1)),
                        Tool("cheat_day", () => SkipHours(TimeSpan.HoursPerDay)),
                        Tool("cheat_win", () => EndBattle(isWin: true)),
                        Tool("cheat_defeat", () => EndBattle(isWin: false)),
                        Tool("cheat_clear_data", () => ClearData(signOut: false), Tone.Danger),
                        Tool("cheat_delete_account", () => ClearData(signOut: true), Tone.Danger)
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

    // The device takes the server's time only when it signs in, so it has to follow by itself.
    static void SkipHours(int hours) =>
        BackendFunctionsClient.RequestCheat(
            "cheatTime",
            hours,
            reply => data.timeOffset += reply.Succeeded ? TimeSpan.FromHours(hours).TotalSeconds : 0
        );

    static void ClearData(bool signOut) =>
        BackendFunctionsClient.RequestCheat(
            "clearUserData",
            callback: _ =>
            {
                if (signOut)
                    BackendAuth.Current.SignOut();
                DeleteAll();
                Run.Quit();
            }
        );

    static void OnHeroLevelInputChanged(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var level))
            data.squadSlots.ForEach(slot => slot.level = level);
    }

    static void OnHeroStarInputChanged(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var star))
            foreach (var hero in RareHeroes)
                hero.star = star;
    }

    void EndBattle(bool isWin)
    {
        Bus.Publish(new EndGameEvent(isWin, instantly: true, isCheat: true));
        Dismiss();
    }
}
