/*
 * Rebuilds the edge markers in every frame that is not held back by a wave start. OnUpdate gathers
 * living enemies and crates into clusters, each with a centre, a kind and a count, and
 * ShowClusters gives each cluster a marker. Spread finds the places for the pins first. The lists
 * _clusters, spots and indicatorUIList share one index, so their order must not change between
 * these steps.
 */
namespace Redoubt.Game.Battle.Hud;

/// <summary>Marks the enemies and crates that are out of view at the screen's edge, those of a kind that are close as one.</summary>
public sealed class OffscreenIndicatorTest : Component
{
    const float CLUSTER_DISTANCE = 200;
    const string AirdropSprite = "airdrop_indicator";
    const string FuelSprite = "icon_gas";
    const string GoldSprite = "item_gold";

    readonly List<OffscreenMarker> indicatorUIList = [];
    readonly List<Cluster> _clusters = [];
    readonly List<Vector2> spots = [];
    readonly MarkerRim rim = new();
    WaveTrack? track;
    float pausedUntil;

    protected override void OnEnable()
    {
        track ??= Node.Parent?.GetInChildren<WaveTrack>(includeInactive: true);
        pausedUntil = 0;
        // Showing an empty list hides the markers left from before.
        _clusters.Clear();
        ShowClusters();
        Bus.Subscribe<WaveStartEvent>(OnWaveStart);
    }

    protected override void OnDisable() => Bus.Unsubscribe<WaveStartEvent>(OnWaveStart);

    protected override void OnUpdate()
    {
        if (Time.Now < pausedUntil || BattleManager.Instance is not { } battle || Camera.Main is not { } camera)
            return;

        _clusters.Clear();
        foreach (var zombie in battle.unitZombies)
        {
            if (!zombie.IsDead)
                Gather(camera, zombie.Position, zombie.CodeName);
        }

        foreach (var crate in battle.airdrops)
            Gather(camera, crate.Node.Position, SpriteOf(crate));
        ShowClusters();
    }

    /// <summary>
    /// The gold slot is tested first, so it gets the gold sprite whatever its reward type. The name
    /// also serves as the crate's kind when clusters are formed.
    /// </summary>
    static string SpriteOf(Airdrop crate) =>
        crate switch
        {
            Gold.GoldChallengeSlot => GoldSprite,
            { RewardType: AirdropType.Fuel } => FuelSprite,
            _ => AirdropSprite,
        };

    /// <summary>
    /// Until then OnUpdate returns early and the markers stay as they were last shown.
    /// </summary>
    void OnWaveStart(WaveStartEvent ev) => pausedUntil = Time.Now + ev.delayFeedback;

    /// <summary>
    /// Joins the point to the first cluster of its kind closer than 200, or starts a new one.
    /// Things in view and those without a name are left out.
    /// </summary>
    void Gather(Camera camera, Vector3 position, string codeName)
    {
        if (codeName == "" || !OffscreenIndicatorHelper.OffscreenTest(camera, position, out var pos))
            return;

        for (var i = 0; i < _clusters.Count; i++)
        {
            var (center, kind, count) = _clusters[i];
            if (Vector2.DistanceSquared(center, pos) >= CLUSTER_DISTANCE * CLUSTER_DISTANCE || kind != codeName)
                continue;

            // The centre moves halfway to the newcomer, so later points weigh more: 0, 100 and 100
            // along an edge give 50 and then 75, with a count of 3.
            _clusters[i] = new((center + pos) / 2, kind, count + 1);
            return;
        }

        _clusters.Add(new(pos, codeName, 1));
    }

    /// <summary>
    /// Clusters of different kinds, or of one kind held in at a corner, would have their pins on one another and their
    /// counts run together: the pins are spread along the rim of the screen.
    /// </summary>
    void Spread()
    {
        // The track's area is shifted to be measured from the middle of the canvas, as the cluster
        // centres are. With no active track the area is empty and nothing is kept clear.
        var keepOff = track is { Node.IsActive: true } shown
            ? shown.Rect.World with
            {
                X = shown.Rect.World.X - Canvas.Center.X,
                Y = shown.Rect.World.Y - Canvas.Center.Y,
            }
            : default;
        spots.Clear();
        foreach (var cluster in _clusters)
            spots.Add(OffscreenMarker.Keep(cluster.center, keepOff));
        // A single pin has no neighbour to avoid, but its spot has been filled in, as ShowClusters
        // reads one for each cluster.
        if (spots.Count < 2)
            return;

        rim.Lay(OffscreenMarker.Clear, keepOff, OffscreenMarker.HalfPin);
        rim.Spread(spots, OffscreenMarker.Spacing);
    }

    void ShowClusters()
    {
        Spread();
        // Markers are added as needed and then reused; those beyond the number of clusters are
        // switched off below.
        while (indicatorUIList.Count < _clusters.Count)
        {
            indicatorUIList.Add(Kit.Make<OffscreenMarker>().Named($"Indicator_{indicatorUIList.Count}"));
            Node.With(indicatorUIList[^1]);
        }

        for (var i = 0; i < indicatorUIList.Count; i++)
        {
            var marker = indicatorUIList[i];
            marker.Node.SetActive(i < _clusters.Count);
            if (i >= _clusters.Count)
                continue;

            var (center, codeName, count) = _clusters[i];
            // The kind tells crates from enemies, since crates carry one of the three sprite
            // names.
            var isCrate = codeName is AirdropSprite or FuelSprite or GoldSprite;
            marker.Show(center, spots[i], codeName, count, isCrate ? Theme.Gold : Theme.Danger);
            // Crates and bosses go last among the siblings, so that the pins of common enemies do
            // not lie over them.
            if (isCrate || UnitUtils.IsBoss(codeName))
                marker.Node.SetAsLastSibling();
        }
    }

    readonly record struct Cluster(Vector2 center, string codeName, int count);
}
