namespace Redoubt.Game.Battle.Units;

// The floating bar. Bosses have none: theirs is on the battle screen.
public sealed partial class Health
{
    // PENDING(HealthBar): hold _healthBar here, and fill in the four bodies below
    public void SetTeamId(int t)
    {
        _teamId = t;
        ReturnHealthBar();
    }

    public void CheckReactiveHealthBar() { }

    public void ShowHealthBar(bool status) { }

    void ShowOnBar(float ratio, bool heal) { }

    void ReturnHealthBar() { }
}
