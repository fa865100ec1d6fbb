/*
 * Runs the revive offer over a paused battle. Create pauses through BattleManager and opens the
 * popup with the hero's name and rank, and OnCreate reads the battle record and the wallet once to
 * choose which button to show. Each click handler checks again, takes its payment, counts it and
 * hands over to Revive, which spawns the hero, records the name and dismisses the popup. OnDismiss
 * then sets the match back to Playing.
 */
namespace Redoubt.Game.Battle.Popups;

/// <summary>Offers the one way to bring a fallen hero back: for free, else for relics, else for gems. Closing it resumes the battle.</summary>
public sealed class RevivePopup : UIPopupBase
{
    /// <summary>After this many revives the player no longer needs to be shown the button.</summary>
    const int MostHints = 3;

    readonly ReviveAvatar avatar = ReviveAvatar.Of(280);
    readonly Label message = Kit.Label();
    readonly Label freeReviveLeftTxt = Kit.Note().Tinted(Theme.Text);
    Button freeReviveBtn = null!;
    UIResourceCostBtn reviveBtn = null!;
    UIResourceCostBtn reviveGemBtn = null!;
    string _heroName = "";

    static BattleData Record => BattleManager.Instance!.Record;
    static ResourcesData Wallet => GameDataManager.data.resources;
    /// <summary>
    /// Looked up by how many heroes this battle has revived by whatever means, so free and relic
    /// revives move the gem price along too.
    /// </summary>
    static Dictionary<string, long>? GemPrice => ConfigManager.gameCfg.ReviveGemPrice(Record.revivedHeros.Count);
    bool IsRevived => Record.revivedHeros.Contains(_heroName);

    public static void Create(string heroName, int rank)
    {
        // The popup is made inside the callback given to SetPausedForPlayer; without a
        // BattleManager nothing opens.
        BattleScreen.Instance?.HideHandPointer();
        BattleManager.Instance?.SetPausedForPlayer(() => UIManager.instance.CreatePopup<RevivePopup>(heroName, rank));
    }

    /// <summary>Whether to point the player at a hero's revive button.</summary>
    public static bool CheckCanReviveHero(string heroName) =>
        Record.revivedHeros.Count < MostHints
        && !Record.revivedHeros.Contains(heroName)
        && Wallet.Get(ResourcesData.ReviveRelic) >= ConfigManager.gameCfg.reviveRelic;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        _heroName = (string)args[0]!;
        avatar.SetData(_heroName, (int)args[1]!);
        message.Text = Texts.Format("revive_msg", GUIUtils.GetHeroDisplayName(_heroName));

        // Exactly one button shows: 1 free revive hides both paid ones, 0 free and 2 relics show
        // the relic button, and none of either shows the gem button.
        var (isFree, hasRelics) = (Record.freeRevive > 0, Wallet.Get(ResourcesData.ReviveRelic) > 0);
        freeReviveBtn.Node.SetActive(isFree);
        freeReviveLeftTxt.Text = Texts.Format("FreeReviveTxt", Record.freeRevive);
        reviveBtn.Node.SetActive(!isFree && hasRelics);
        reviveBtn.SetCost(ConfigManager.gameCfg.reviveCost);
        reviveGemBtn.Node.SetActive(!isFree && !hasRelics);
        reviveGemBtn.SetCost(GemPrice);
    }

    public override void OnDismiss() => BattleManager.Instance?.SetMatchState(MatchState.Playing);

    public void OnFreeReviveClick()
    {
        if (IsRevived || Record.freeRevive <= 0)
            return;

        Record.freeRevive--;
        Revive();
    }

    public void OnReviveClick()
    {
        // IsRevived is tested first, so a second click for the same hero stops before Spend takes
        // anything. A failed Spend leaves the popup open and the counters untouched.
        if (IsRevived || !Wallet.Spend(ConfigManager.gameCfg.reviveCost))
            return;

        Record.relicRevive++;
        Revive();
    }

    public void OnReviveGemClick()
    {
        if (IsRevived || !Wallet.Spend(GemPrice, "revive_by_gem"))
            return;

        Record.gemRevive++;
        Revive();
    }

    protected override INodePart Build()
    {
        freeReviveBtn = Kit.Button(
            Tone.Confirm,
            OnFreeReviveClick,
            Kit.Column(Kit.Heading("hud_revive"), freeReviveLeftTxt).Gap(0)
        );
        reviveBtn = Kit.CostButton("hud_revive", Tone.Confirm, OnReviveClick);
        reviveGemBtn = Kit.CostButton("hud_revive", Tone.Confirm, OnReviveGemClick);
        return Kit.Dialog(
            "revive_title",
            Kit.Inset(Kit.Rays(Theme.Good.WithAlpha(0.3f), 900), Kit.Twinkles(10, Theme.Good, Theme.Text), avatar)
                .Padded(56)
                .Clipped(),
            message,
            Kit.Note("revive_note"),
            Kit.Row(
                Kit.ResourceBar(ResourcesData.ReviveRelic, canBuy: false),
                Kit.ResourceBar(ResourcesData.Gem, canBuy: false)
            ),
            Kit.Row(freeReviveBtn.Named("FreeRevive"), reviveBtn.Named("RelicRevive"), reviveGemBtn.Named("GemRevive"))
        );
    }

    void Revive()
    {
        // The callback captures these two locals instead of the popup, which is dismissed at the
        // end of this method.
        var (battle, hero) = (BattleManager.Instance!, _heroName);
        battle.SpawnGroupDefense(hero, successCallback: () => battle.RemoveQueue(hero, LayerManager.PlayerTeam));
        Record.revivedHeros.Add(hero);
        SoundManager.Instance.PlayUI("SFX_B_Revive");
        Dismiss();
    }
}
