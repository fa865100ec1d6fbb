namespace Redoubt.Game.Features.Progression;

/// <summary>A rank's badge, name and stars, over what a promotion brings.</summary>
public class UIProgressionRankItem : Widget
{
    protected readonly Image rankIcon = Kit.Icon();
    protected readonly Label rankNameTxt = Kit.Heading();
    protected readonly Node promotionContainer = Kit.Column().Gap(4);

    readonly UIStageRewards rewardsContainer = Kit.RewardGrid(columns: 3, cellSize: 120).Gap(Theme.TightGap);
    readonly Node bonusItemsList = Kit.Column().Gap(4);
    protected readonly UIStarsList starsList = UIStarsList.Of(48);

    /// <summary>Says whose promotion is shown.</summary>
    public Label PromotionTitle { get; } = Kit.Note();

    protected INodePart Promotion => Kit.Column(rewardsContainer, bonusItemsList).Gap(0);

    public void SetRank(ProgressionRank rank)
    {
        if (ConfigManager.GetProgressionRankConfig(rank) is not { } config)
            return;

        rankNameTxt.Text = Texts.Get("progression_rank_" + rank);
        rankIcon.Show("progression_rank_" + config.baseRank.ToLowerInvariant());
        starsList.SetStar(config.star, capSize: true);
        SetPromotion(config);
    }

    /// <summary>Shows a rank's rewards, or failing those its features, or failing those its bonuses.</summary>
    public void SetPromotion(ProgressionRankConfig? config)
    {
        var rewards = config?.rewards ?? [];
        List<(string Sprite, string Key)> extras =
            rewards.Count > 0 ? []
            : config?.unlock is { } features
                ? [.. features.Select(feature => ($"feature_icon_{feature}", $"feature_name_{feature}"))]
            : [.. config?.bonus?.Keys.Select(bonus => ("bonus_icon_" + bonus, "bonus_desc_" + bonus)) ?? []];

        rewardsContainer.SetRewards(rewards);
        bonusItemsList.ShowEach<UIProgressionBonusItem>(
            extras.Count,
            (cell, index) => cell.Init(extras[index].Sprite, extras[index].Key)
        );
        promotionContainer.SetActive(rewards.Count + extras.Count > 0);
    }

    protected override INodePart Build() =>
        Kit.Column(
                Kit.Stack(Kit.Glow(Theme.Gold.WithAlpha(0.45f), 460), rankIcon.Sized(270)),
                rankNameTxt.OfSize(Theme.TitleSize),
                starsList,
                promotionContainer.With(PromotionTitle, Promotion).On(Skin.Inset).Padded(Theme.Padding, 18).Wide(560)
            )
            .Gap(Theme.TightGap);
}
