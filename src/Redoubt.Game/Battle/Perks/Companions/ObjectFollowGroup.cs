/*
 * Follows its allies from a pooled node: each late update drops the dead, then either despawns the
 * node or drifts towards the middle of the rest. An ally must join before the first late update
 * after spawning, or the group goes at once.
 */
namespace Redoubt.Game.Battle.Perks.Companions;

/// <summary>Hovers over the middle of the units that joined it, and goes when the last of them has died.</summary>
public sealed class ObjectFollowGroup : Component
{
    const float FollowRate = 5;

    public float height = 1.5f;

    readonly List<UnitBase> alliesInGroup = [];
    string perkCodeName = "";
    Action? _onDestroyCallback;

    /// <summary>
    /// Covers a share of the remaining way: 5 × 0.02 s is a tenth. The clamp stops a frame longer
    /// than 0.2 s from overshooting.
    /// </summary>
    public static void Drift(Node node, Vector3 goal) =>
        node.Position = Vector3.Lerp(node.Position, goal, Maths.Clamp01(FollowRate * Time.Delta));

    public void Initialization(Action onDestroy) => _onDestroyCallback = onDestroy;

    public void AddAlly(UnitBase ally, string perk)
    {
        if (!alliesInGroup.Contains(ally))
            alliesInGroup.Add(ally);
        perkCodeName = perk;
    }

    public void SetActiveChilds(bool active)
    {
        for (var i = 0; i < Node.ChildCount; i++)
            Node.Children[i].SetActive(active);
    }

    protected override void OnEnable()
    {
        // A pooled node may come back with its former allies and hidden children.
        alliesInGroup.Clear();
        SetActiveChilds(true);
    }

    protected override void OnLateUpdate()
    {
        alliesInGroup.RemoveAll(static unit => !unit.IsRunning || unit.IsDead);
        if (alliesInGroup.Count == 0)
        {
            // Lets the owner of the registry forget this group, so that the next level-up spawns a
            // new one.
            _onDestroyCallback?.Invoke();
            Pools.Despawn(Node);
            return;
        }

        var sum = Vector3.Zero;
        foreach (var unit in alliesInGroup)
            sum += unit.Position;
        Drift(Node, sum / alliesInGroup.Count + Space.Up * height);

        // In a trial the player switches perks on and off.
        if (
            BattleManager.Instance?.PlayMode == BattleMode.Trial
            && alliesInGroup[0].Node.Get<UnitPerk>()?.FindPerk(perkCodeName) is { } perk
        )
            SetActiveChilds(perk.isSkillsActive);
    }
}
