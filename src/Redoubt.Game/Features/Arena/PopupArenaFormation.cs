namespace Redoubt.Game.Features.Arena;

/// <summary>The squad that other players meet, for rearranging and saving.</summary>
public sealed class PopupArenaFormation : UIPopupBase
{
    readonly UIArenaSquadGrid slotsGrid = Kit.Part("Defence", new UIArenaSquadGrid(new(276, 264)));

    static GameData Profile => GameDataManager.data;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        ShowSquad();
        Profile.OnHeroChanged += ShowSquad;
    }

    public override void OnDismiss()
    {
        Profile.OnHeroChanged -= ShowSquad;
        AnalyticsManager.LogEvent("setup_defense_arena", ["formation", Profile.GetDefenseFormationJson()]);
    }

    public void OnTeamSetupBtnClick() => UIManager.instance.CreatePopup<PopupFormation>(FormationType.ArenaDefence);

    protected override INodePart Build() =>
        Kit.Dialog(
            "arena_defence_title",
            Kit.Note("arena_defence_desc"),
            slotsGrid,
            Kit.Section(Kit.Caption("arena_front_lbl").Tinted(Theme.Danger)),
            Kit.Row(
                Kit.Button("arena_btn_team", Tone.Second, OnTeamSetupBtnClick),
                Kit.Button("arena_btn_save", Tone.Confirm, OnSaveClick)
            )
        );

    // Saved without a word and left open, the defence gave the player no way to tell that it had been kept.
    void OnSaveClick()
    {
        slotsGrid.OnSaveBtnClick();
        ToastMessage.Show(Texts.Get("arena_defence_saved_msg"));
        Dismiss();
    }

    void ShowSquad() => slotsGrid.SetData(Profile, ArenaTeam.Defence);
}
