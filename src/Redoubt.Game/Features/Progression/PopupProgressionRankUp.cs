/*
 * Congratulates the player on a promotion: Build lays out one rank item over a burst of colour,
 * and OnCreate fills it from the profile.
 */
namespace Redoubt.Game.Features.Progression;

public sealed class PopupProgressionRankUp : UIPopupBase
{
    readonly UIProgressionRankItem rankItem = Kit.Make<UIProgressionRankItem>();

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        // The profile must already hold the new rank, since it is read once here.
        rankItem.SetRank(GameDataManager.data.progression!.rank);
    }

    protected override INodePart Build()
    {
        soundOnShow = "SFX_UI_RankUp";
        rankItem.PromotionTitle.Text = Texts.Get("progression_gained_lbl");
        return Kit.Showcase(
            "progression_rank_up_title",
            Kit.Stack(rankItem.Hug().Scaled(1.35f), Kit.Burst(Theme.Gold, Theme.Sky, Theme.Text)).Tall(860)
        );
    }
}
