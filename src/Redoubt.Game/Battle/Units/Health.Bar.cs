namespace Redoubt.Game.Battle.Units;

// The floating bar. A unit takes one from the pool when it is first hurt. Bosses have none: theirs is on the battle screen.
public sealed partial class Health
{
    const float BarClearance = 0.6f;

    HealthBar? _healthBar;
    bool wantsBar;

    /// <summary>The battle screen takes all bars back at the teardown, also those that are still held.</summary>
    HealthBar? OwnBar => _healthBar?.unit == this ? _healthBar : null;

    public void SetTeamId(int t)
    {
        _teamId = t;
        ReturnHealthBar();
        CheckReactiveHealthBar();
    }

    public void CheckReactiveHealthBar() => wantsBar = _teamId > 0 && !UnitUtils.IsBoss(Node.Name);

    public void ShowHealthBar(bool status) => OwnBar?.Node.SetActive(status);

    protected override void OnDisable() => ReleaseBar();

    void ShowOnBar(float ratio, bool heal)
    {
        var bar = OwnBar ?? (wantsBar && IsRunning && HealthBar.IsWorthShowing(ratio) ? TakeBar() : null);
        if (heal)
            bar?.Heal(ratio);
        else
            bar?.SetHealth(ratio, checkShowOrHide: true);
    }

    HealthBar? TakeBar()
    {
        if (BattleScreen.Instance is not { } screen)
            return null;

        var template = _teamId == LayerManager.PlayerTeam ? "healthBar1" : "healthBar2";
        var node = Pools.Get(PoolName.ui).Spawn(template, default, parent: screen.healthBarRoot);
        var follower = node.Require<UIFollowWorldTarget>();
        follower.worldTarget = Node;
        if (Unit?.modelRoot?.GetInChildren<FigureRenderer>() is { } model)
            follower.worldOffset = model.Figure.Height * model.Node.WorldScale.Y + BarClearance;

        _healthBar = node.Require<HealthBar>();
        _healthBar.unit = this;
        _healthBar.JumpTo(1);
        return _healthBar;
    }

    void ReturnHealthBar()
    {
        wantsBar = false;
        ReleaseBar();
    }

    void ReleaseBar()
    {
        if (OwnBar is not { } bar)
            return;

        bar.unit = null;
        Pools.Despawn(bar.Node);
    }
}
