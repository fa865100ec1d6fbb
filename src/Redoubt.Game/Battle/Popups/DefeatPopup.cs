namespace Redoubt.Game.Battle.Popups;

/// <summary>Once there are ways to grow stronger, it points to them.</summary>
public sealed class DefeatPopup : ResultPopup
{
    const int FirstChapterWithAdvice = 3;

    /// <summary>The advice gets this long to be seen before the way out shows.</summary>
    const float AdviceSeconds = 1.25f;

    readonly UIFeatureShortcutPanel upgradeShorcutPanel = Kit.Make<UIFeatureShortcutPanel>();
    readonly Button btnRetry = Kit.Button("btn_home", Tone.Main).Named("Home");

    readonly Button confirmBtn2 = Kit.Button("btn_home", Tone.Main).Named("Home").Inactive();
    Node upgradeMethodContainer = null!;
    Action? confirmAction;

    public static DefeatPopup Create(RewardsData? rewards, Action? retryCallack) =>
        UIManager.instance.CreatePopup<DefeatPopup>(rewards, retryCallack);

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        ShowRewards(args[0] as RewardsData);
        CloseWith(btnRetry, args[1] as Action);

        var advises = GameDataManager.data.campaign.bestChapter >= FirstChapterWithAdvice;
        upgradeMethodContainer.SetActive(advises);
        btnRetry.Node.SetActive(!advises);
        if (!advises)
            return;

        upgradeShorcutPanel.Init([FeatureType.Summon, FeatureType.Squad, FeatureType.Talent], OnShortcut);
        this.DoActionRealtime(() => confirmBtn2.Node.SetActive(true), AdviceSeconds);
    }

    public override void OnDismiss() => BattleManager.Instance?.ClearBattle(BattleManager.Lost, confirmAction);

    protected override INodePart Build()
    {
        soundOnShow = "SFX_B_Defeat";
        confirmBtn2.Clicked += Dismiss;
        upgradeMethodContainer = Kit.Panel(Kit.Section(Kit.Caption("defeat_advice")), upgradeShorcutPanel)
            .Gap(Theme.TightGap);
        return Frame(
            new("defeat", Tone.Quiet, flagAngle: 46),
            Theme.Rim.WithAlpha(0.25f),
            upgradeMethodContainer,
            Kit.Row(Kit.Make<StatisticHandleClick>(), btnRetry, confirmBtn2)
        );
    }

    void OnShortcut(FeatureType feature)
    {
        confirmAction = () => GameManager.Instance.GoToShortcut(feature);
        Dismiss();
    }
}
