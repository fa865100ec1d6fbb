namespace Redoubt.Game.Features.Summon;

/// <summary>
/// The summon scene: a beacon on a tower at night. A summon fans its fire, and a light for every draw answers from the
/// hills and flies in. The page shows what its camera sees.
/// </summary>
public sealed partial class SummonController : Component
{
    /// <summary>Seconds until the lights meet. The summon sounds peak at the same moments.</summary>
    const float SingleClimax = 1.5f;
    const float BigClimax = 2.3f;
    const float AfterglowSeconds = 1.3f;
    const float LoopSeconds = 14;

    TweenTimeline? director;

    public TweenTimeline loopAsset { get; private set; } = null!;
    public TweenTimeline summon1Asset { get; private set; } = null!;
    public TweenTimeline summon10Asset { get; private set; } = null!;
    public RenderTexture renderTexture { get; } = new("Summon", new(DrawList.Width, DrawList.Height));

    public static SummonController? instance => Live<SummonController>.Instance;

    public void PlayLoop() => Play(loopAsset);

    public void PlaySummon() => Play(summon1Asset);

    public void PlaySummon10() => Play(summon10Asset);

    /// <summary>Gives each light its hero's colour, and the flare that of the rarest. Without heroes they stay pale.</summary>
    public void Foretell(List<HeroData> heroes)
    {
        lights.Colors = heroes.ConvertAll(hero => GUIUtils.GetRarityColor(hero.rarity));
        bestColor = heroes is [] ? FxColor.Gold : GUIUtils.GetRarityColor(heroes.Max(hero => hero.rarity));
    }

    public void SkipToEnd() => director?.JumpToEnd();

    /// <summary>The scene costs nothing while nobody looks at it.</summary>
    public void Rest() => Node.SetActive(false);

    protected override void OnAttach()
    {
        Live<SummonController>.Instance = this;
        BuildScene();
        loopAsset = Node.Add(
            new TweenTimeline(steps =>
                steps.Append(Tweens.Value(0, MathF.Tau, LoopSeconds, PoseIdle).Eased(Ease.Linear))
            )
            {
                Loop = true,
            }
        );
        summon1Asset = Node.Add(Summon(draws: 1, SingleClimax));
        summon10Asset = Node.Add(Summon(SummonConfig.BigSummon, BigClimax));
        Rest();
    }

    TweenTimeline Summon(int draws, float climax) =>
        new(steps =>
            steps
                .Append(Tweens.Value(0, 1, climax, done => PoseCall(done, draws)).Eased(Ease.Linear))
                .AppendCallback(Flare)
                .Append(Tweens.Value(0, 1, AfterglowSeconds, PoseAfterglow).Eased(Ease.OutCubic))
        );

    void Play(TweenTimeline timeline)
    {
        Node.SetActive(true);
        director?.Pause();
        director = timeline;
        director.Play();
    }
}
