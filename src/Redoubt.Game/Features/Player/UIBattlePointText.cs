/*
 * Follows the profile's battle point from OnWake to OnDestroy: a change or a sync rewrites the
 * label at once, and a change also starts a routine that opens PopupBattlePoint later. The routine
 * waits until the talent card, summon result and unlock popups are out of the way.
 */
namespace Redoubt.Game.Features.Player;

/// <summary>Keeps the label beside it at the squad's battle point, and has each change counted out in a popup.</summary>
public sealed class UIBattlePointText : UIComponent
{
    const float SettleSeconds = 0.1f;

    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the same object OnWake subscribed to, even if
    /// GameDataManager.data has changed.
    /// </summary>
    GameData? profile;

    static UIManager UI => UIManager.instance;

    protected override void OnWake()
    {
        profile = GameDataManager.data;
        profile.OnBattlePointChanged += OnBattlePointChanged;
        profile.OnProfileSynced += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        profile?.OnBattlePointChanged -= OnBattlePointChanged;
        profile?.OnProfileSynced -= Refresh;
    }

    static IEnumerator WaitForShowBattlePointChanged(double crPoint, double lastPoint)
    {
        yield return Wait.Seconds(SettleSeconds);
        while (
            UI.IsOpen<PopupDrawTalentCard>() || UI.IsOpen<PopupSummonResult>() || PopupUnlockFeature.lockingCount > 0
        )
            yield return null;
        UI.CreateSingletonPopup<PopupBattlePoint>(crPoint, lastPoint);
    }

    void Refresh() => Node.Require<Label>().Text = GUIUtils.FormatMoney((long)profile!.battlePoint);

    void OnBattlePointChanged(double crPoint, double lastPoint)
    {
        Refresh();
        // Both bounds are exclusive: the popup still shows at Tut_16_SummonPage and
        // Tut_20_SquadSelectHero.
        var isTaughtToSummon =
            TutorialManager.instance is
            { hasActiveStep: true, currentStep: > TutStep.Tut_16_SummonPage and < TutStep.Tut_20_SquadSelectHero };
        if (!isTaughtToSummon)
            UI.StartRoutine(WaitForShowBattlePointChanged(crPoint, lastPoint));
    }
}
