/*
 * Presents one rank and what reaching it brings. SetRank looks up the rank's config, fills the
 * badge, name and stars, and hands the config on to SetPromotion, which picks a single kind of
 * gain to show and hides the whole promotion box if there is none. The parts are protected so that
 * a subclass can arrange them differently in its own Build while both setters go on filling them.
 */
namespace Redoubt.Game.Features.Progression;

/// <summary>A rank's badge, name and stars, over what a promotion brings.</summary>
public class UIProgressionRankItem : Widget
{
    protected readonly Image rankIcon = Kit.Icon();
    protected readonly Label rankNameTxt = Kit.Heading();
    const float FeatureCellSize = 120;

    protected readonly Node promotionContainer = Kit.Column().Gap(4);

    readonly UIStageRewards rewardsContainer = Kit.RewardGrid(columns: 3, cellSize: 120).Gap(Theme.TightGap);
    readonly Node featureIconsList = Kit.Row().Gap(Theme.TightGap);
    readonly Node bonusItemsList = Kit.Column().Gap(4);
    protected readonly UIStarsList starsList = UIStarsList.Of(48);

    /// <summary>Says whose promotion is shown.</summary>
    public Label PromotionTitle { get; } = Kit.Note();

    protected INodePart Promotion => Kit.Column(rewardsContainer, featureIconsList, bonusItemsList).Gap(0);

    public void SetRank(ProgressionRank rank)
    {
        // A rank without a config leaves the item showing whatever it showed before.
        if (ConfigManager.GetProgressionRankConfig(rank) is not { } config)
            return;

        rankNameTxt.Text = Texts.Get("progression_rank_" + rank);
        // The badge follows the base rank, so ranks that share one differ by name and stars.
        rankIcon.Show("progression_rank_" + config.baseRank.ToLowerInvariant());
        starsList.SetStar(config.star, capSize: true);
        SetPromotion(config);
    }

    /// <summary>Shows a rank's rewards, or failing those its features, or failing those its bonuses.</summary>
    public void SetPromotion(ProgressionRankConfig? config)
    {
        var rewards = config?.rewards ?? [];
        // With 2 rewards, features and bonuses both stay empty; with no rewards and 3 unlocks,
        // only the 3 features show. Bonuses need unlock to be null, not merely empty.
        FeatureType[] features = rewards.Count > 0 ? [] : config?.unlock ?? [];
        List<string> bonuses =
            rewards.Count > 0 || config?.unlock is not null || config?.bonus is null ? [] : [.. config.bonus.Keys];

        rewardsContainer.SetRewards(rewards);
        ShowFeatures(features);
        bonusItemsList.ShowEach<UIProgressionBonusItem>(
            bonuses.Count,
            (cell, index) => cell.Init("bonus_icon_" + bonuses[index], "bonus_desc_" + bonuses[index])
        );
        // At most one of the three counts is above zero, and a null config makes them all zero,
        // which hides the box.
        promotionContainer.SetActive(rewards.Count + features.Length + bonuses.Count > 0);
    }

    protected override INodePart Build() =>
        Kit.Column(
                Kit.Stack(Kit.Glow(Theme.Gold.WithAlpha(0.45f), 460), rankIcon.Sized(270)),
                rankNameTxt.OfSize(Theme.TitleSize),
                starsList,
                promotionContainer.With(PromotionTitle, Promotion).On(Skin.Inset).Padded(Theme.Padding, 18).Wide(560)
            )
            .Gap(Theme.TightGap);

    /// <summary>One feature cell for each feature, the cells kept for the next rank shown.</summary>
    void ShowFeatures(FeatureType[] features)
    {
        var cells = featureIconsList
            .Children.Select(cell => cell.Get<UIFeatureIcon>())
            .OfType<UIFeatureIcon>()
            .ToList();
        // Cells are only ever added: after a rank with 3 features, one with 1 reuses the first
        // cell and the loop below hides the other two.
        while (cells.Count < features.Length)
        {
            var cell = UIFeatureIcon.Create(FeatureCellSize);
            cell.announcesUnlock = false;
            cells.Add(cell);
            featureIconsList.With(cells[^1]);
        }

        for (var i = 0; i < cells.Count; i++)
        {
            var isShown = i < features.Length;
            if (isShown)
                cells[i].Init(features[i], NotiType.NONE, null);
            // The cell is activated between Init and UpdateStatus, and surplus cells get neither
            // call.
            cells[i].Node.SetActive(isShown);
            if (isShown)
                cells[i].UpdateStatus();
        }
    }
}
