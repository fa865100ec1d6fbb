namespace Redoubt.Game.Features.Gallery;

/// <summary>The reward that waits on a gallery entry, and the button that claims it.</summary>
public sealed class GalleryPrize : Widget
{
    readonly UIStageRewards rewardsContainer = Kit.RewardGrid(columns: 1, cellSize: 112);
    Func<bool> claim = () => false;
    INodePart origin = null!;

    /// <param name="request">Asks for the reward; false when it is refused at once.</param>
    /// <param name="from">Where the credited rewards fly from.</param>
    public static GalleryPrize Of(Func<bool> request, INodePart from)
    {
        var prize = Kit.Make<GalleryPrize>();
        (prize.claim, prize.origin) = (request, from);
        return prize;
    }

    /// <param name="rewards">Null when nothing waits.</param>
    public void Show(Dictionary<string, long>? rewards)
    {
        Node.SetActive(rewards is not null);
        if (rewards is not null)
            rewardsContainer.SetRewards(rewards);
    }

    /// <summary>Lays it over its entry: the button along the foot, the reward small in a corner.</summary>
    public GalleryPrize Overlaid()
    {
        rewardsContainer.Scaled(0.8f).Pin(Anchor.TopRight, 6, 6).Node.Parent!.Placing(Align.Center, Align.End);
        return this.Fill(0, 0, 0, 8);
    }

    protected override INodePart Build() =>
        Kit.Column(rewardsContainer, Kit.Button("btn_claim", Tone.Confirm, OnClaim).Small(168).Named("claimBtn"))
            .Gap(4);

    void OnClaim() => origin.ClaimFromHere(claim);
}
