/*
 * Pictures the squad, summon, talent and gear screens with their popups. Each family lists shots
 * whose steps sit in lambdas, so no game starts until a shot is set up. Tapping, Finished, Opening
 * and Summoning are ways of reaching a state, and they all go through Playing, which prepares the
 * profile, starts the game and runs the steps. The squad page with a gap is the exception and
 * starts its own game.
 */
using Redoubt.Harness;

namespace Redoubt.Workbench.Gallery;

static class HeroShots
{
    /// <summary>
    /// The squad slot tapped to open PopupHeroInfos; the stars, gear, perk and full stats shots tap
    /// on from there.
    /// </summary>
    const string Hero = "Position0";

    /// <summary>
    /// Opening names a shot after its popup type, so a second shot of the same popup is renamed
    /// using "with". Otherwise both would be saved to one path: PopupFormation and
    /// PopupFormation_Challenge are such a pair.
    /// </summary>
    [GalleryShot]
    static IEnumerable<Shot> Squad() =>
        [
            Tapping(nameof(HomePageSquad), "Tabs/Squad"),
            Tapping(nameof(HomePageSquad) + "_Bonus", "Tabs/Squad", nameof(SquadBonusPanel)),
            new(
                nameof(HomePageSquad) + "_Gap",
                () =>
                {
                    // A heroId of 0 in the fifth slot makes the gap. This profile lacks the talent
                    // level and summon guarantee that Playing adds.
                    var game = HeadlessGame.PlayedIn(profile => profile.squadSlots[4].heroId = 0);
                    game.Tap("Tabs/Squad");
                    game.RunFor(1.6f);
                    return game;
                }
            ),
            Tapping(nameof(PopupFormation), "Tabs/Squad", "formationBtn", "PopupFormation/Position1"),
            Opening<PopupFormation>(_ => [FormationType.ExpChallenge]) with
            {
                Name = nameof(PopupFormation) + "_Challenge",
            },
            Tapping(nameof(PopupHeroInfos), "Tabs/Squad", Hero),
            Tapping(nameof(PopupHeroInfos) + "_Stars", "Tabs/Squad", Hero, "hero_tab_stars"),
            Tapping(nameof(PopupHeroInfos) + "_Gear", "Tabs/Squad", Hero, "hero_tab_gear"),
            Tapping(nameof(PopupHeroInfos) + "_Perk", "Tabs/Squad", Hero, "perkButton"),
            Tapping(nameof(PopupHeroFullStats), "Tabs/Squad", Hero, "infoBtn"),
            Opening<PopupStarUpResult>(profile => [profile.GetHeroByName("H_Ironmatriarch")]),
            Opening<PopupHeroLevelCap>(_ => [ConfigManager.heroUpgradeConfig.CapLevelByStar[2]]),
            Tapping(nameof(PopupHeroGallery), "Tabs/Squad", "HeroGallery"),
            Opening<PopupEnemyGallery>(),
        ];

    /// <summary>
    /// The four shots from 1.8 to 5.45 seconds follow one tenfold summon and differ only in how
    /// long it has run. The times are tied to the pace of the animation, so a change to that pace
    /// calls for new times here.
    /// </summary>
    [GalleryShot]
    static IEnumerable<Shot> Summon() =>
        [
            Tapping(nameof(HomePageSummon), "Tabs/Summon"),
            Tapping(nameof(PopupSummonPreview), "Tabs/Summon", "ratesBtn"),
            Summoning(nameof(SummonController), game => game.RunFor(1.8f)),
            Summoning(nameof(SummonController) + "_Flare", game => game.RunFor(2.5f)),
            Summoning(nameof(PopupSummonResult) + "_FaceDown", game => game.RunFor(3.8f)),
            Summoning(nameof(PopupSummonResult) + "_Reveal", game => game.RunFor(5.45f)),
            Playing(
                nameof(PopupSummonResult) + "_One",
                game =>
                {
                    game.Tap("Tabs/Summon");
                    game.RunFor(1);
                    // One summon by the free button, watched for the same 3.8 seconds as the
                    // face-down shot of ten.
                    game.Tap("freeBtn");
                    game.RunFor(3.8f);
                }
            ),
            Tapping(nameof(PopupHeroInfos) + "_Preview", "Tabs/Summon", "ratesBtn", nameof(UIHeroSummonPreviewCard)),
            Summoning(
                nameof(PopupSummonResult),
                game =>
                {
                    // Waits for the button itself, not for a fixed time, so this shot does not
                    // depend on when skipping becomes possible.
                    game.RunUntil(() => game.CanTap("skipBtn"));
                    game.Tap("skipBtn");
                    game.RunFor(2);
                }
            ),
            Opening<PopupNewHero>(_ => ["H_Armorsaint"]),
        ];

    /// <summary>
    /// The node names go with the talent levels in the profile. Playing sets levelA to 6, with
    /// which NodeA6 can be unlocked, while the finished shots raise both levels to their maximum
    /// first.
    /// </summary>
    [GalleryShot]
    static IEnumerable<Shot> Talent() =>
        [
            Tapping(nameof(HomePageTalent2), "Tabs/Talent", "NodeA6"),
            Tapping(nameof(HomePageTalent2) + "_UnderHeader", "Tabs/Talent", "NodeA8"),
            Finished(nameof(HomePageTalent2) + "_Finished", "Tabs/Talent", "NodeA119"),
            Finished(nameof(HomePageTalent2) + "_FinishedMedal", "Tabs/Talent", "NodeB14"),
            Tapping(nameof(PopupTalent2Unlocked), "Tabs/Talent", "NodeA6", "unlockBtn"),
            Playing(
                nameof(HomePageTalent2) + "_NotEnoughGold",
                game =>
                {
                    TapThrough(game, ["Tabs/Talent", "NodeA6"]);
                    game.Tap("unlockBtn");
                    // Shorter than the 1.6 seconds that TapThrough waits, so that the picture
                    // shows the answer to the tap soon after it comes. The gold is set to 0 before
                    // the game starts.
                    game.RunFor(0.4f);
                },
                profile => profile.resources.Set(ResourcesData.Gold, 0)
            ),
            Opening<PopupTalent2Unlocked>(_ => [TalentNodeType.NodeB, "Tactician", 2]) with
            {
                Name = nameof(PopupTalent2Unlocked) + "_Medal",
            },
            Tapping(nameof(PopupTalentsInfo), "Tabs/Talent", "infoBtn"),
        ];

    /// <summary>
    /// Arguments taken from the profile are looked up when the shot is set up. The salvage shot
    /// needs at least one free gear there, or its index throws.
    /// </summary>
    [GalleryShot]
    static IEnumerable<Shot> Gear() =>
        [
            Opening<PopupAllGears>(),
            Opening<PopupGearDetails>(_ => [0, GearSlotType.Weapon]),
            Opening<PopupReplaceGear>(_ => [1, GearSlotType.Weapon]),
            Opening<PopupUpgradeGear>(_ => [0, GearSlotType.NONE]),
            Opening<PopupSalvageGear>(profile => [profile.GetFreeGears()[0].ID]),
            Opening<PopupSalvageGear>(_ => [0L]) with
            {
                Name = nameof(PopupSalvageGear) + "_NothingChosen",
            },
            Opening<PopupInventory>(),
            Playing(
                nameof(PopupInventory) + "_Tooltip",
                game =>
                {
                    game.Open<PopupInventory>();
                    game.RunFor(0.5f);
                    // The popup has to be open and run for a moment before its items can be found.
                    // The inventory must hold at least one.
                    var top = game.All<UIInventoryItem>()[0];
                    UITooltip.Show(
                        top.Rect,
                        GUIUtils.GetResouceName(top.cfg.codeName),
                        GUIUtils.GetResouceDesc(top.cfg.codeName)
                    );
                    game.RunFor(0.5f);
                }
            ),
            Opening<PopupInventoryUse>(_ => [ConfigManager.gameCfg.inventoryItems["GoldVault"], 10L]),
        ];

    static Shot Tapping(string name, params string[] buttons) => Playing(name, game => TapThrough(game, buttons));

    /// <summary>
    /// Taps the buttons in the order given. The 1.6 seconds after each tap let the screen change,
    /// so that the next button is there to be tapped; the last wait settles the picture.
    /// </summary>
    static void TapThrough(HeadlessGame game, string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.RunFor(1.6f);
        }
    }

    /// <summary>Taps through a tree that has every node unlocked.</summary>
    static Shot Finished(string name, params string[] buttons) =>
        Playing(
            name,
            game => TapThrough(game, buttons),
            profile =>
                (profile.talent2.levelA, profile.talent2.levelB) = (
                    ConfigManager.talent2Config.maxTalentA,
                    ConfigManager.talent2Config.maxTalentB
                )
        );

    /// <summary>
    /// Shows a popup directly, without the taps that lead to it, and names the shot after the type.
    /// The arguments are worked out from the running game's profile, so they can refer to what the
    /// player owns; without a function the popup gets an empty list.
    /// </summary>
    static Shot Opening<T>(Func<GameData, object?[]>? arguments = null)
        where T : UIPopupBase =>
        Playing(
            typeof(T).Name,
            game =>
            {
                UIManager.instance.CreatePopup<T>(arguments?.Invoke(game.Profile) ?? []);
                game.RunFor(1);
            }
        );

    /// <summary>
    /// The caller's watch starts right after the tap on the tenfold button, so its times count from
    /// that tap and leave out the second spent on the tab.
    /// </summary>
    static Shot Summoning(string name, Action<HeadlessGame> watch) =>
        Playing(
            name,
            game =>
            {
                game.Tap("Tabs/Summon");
                game.RunFor(1);
                game.Tap("summonX10Btn");
                watch(game);
            }
        );

    /// <summary>
    /// Every call of the shot starts a fresh game, so steps in one picture cannot change the
    /// profile of another. The game is returned still running, and whoever called the setup has to
    /// dispose it.
    /// </summary>
    static Shot Playing(string name, Action<HeadlessGame> play, Action<GameData>? setUp = null) =>
        new(
            name,
            () =>
            {
                var game = HeadlessGame.PlayedIn(profile =>
                {
                    profile.talent2.levelA = 6;
                    profile.summon.AddGuarante(Rarity.Legend, (int)ConfigManager.summonConfig.guarante[Rarity.Legend]);
                    // Runs last so that a shot can override the defaults above: Finished, for one,
                    // replaces the levelA of 6 with maxTalentA.
                    setUp?.Invoke(profile);
                });
                play(game);
                return game;
            }
        );
}
