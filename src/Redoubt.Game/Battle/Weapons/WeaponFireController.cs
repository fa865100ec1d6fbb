/*
 * Tracks a weapon through idle, firing and reloading. RequestFire opens an attack and StopFire
 * closes and counts it. When the count reaches maxShotsBeforeReload, StopFire starts CoReload,
 * during which fire is refused until the wait is over and Load clears state and count.
 */
namespace Redoubt.Game.Battle.Weapons;

public enum WeaponFireState
{
    Idle = 0,
    Firing = 1,
    Reloading = 2,
}

/// <summary>Makes a weapon pause to reload. It counts attacks, not projectiles.</summary>
public sealed class WeaponFireController : Component
{
    const float ShortestReload = 0.05f;

    public int maxShotsBeforeReload = 30;
    public float reloadDuration = 3;

    int _fireActionCount;

    /// <summary>Told true when a reload starts and false when it ends.</summary>
    public event Action<bool>? OnReloadChanged;

    /// <summary>An attack was accepted; told how many came before it.</summary>
    public event Action<int>? OnRequestFireSuccess;

    public WeaponFireState State { get; private set; }
    public bool IsReloading => State == WeaponFireState.Reloading;
    public bool CanFire => !IsReloading;

    public bool RequestFire()
    {
        if (IsReloading)
            return false;

        State = WeaponFireState.Firing;
        OnRequestFireSuccess?.Invoke(_fireActionCount);
        return true;
    }

    public void StopFire()
    {
        // Counting happens only on leaving Firing, so a second StopFire for the same attack adds
        // nothing.
        if (State != WeaponFireState.Firing)
            return;

        State = WeaponFireState.Idle;
        // The count rises first, so with a limit of 30 the thirtieth StopFire starts the reload.
        // At a reloadDuration of 0.05 or less none starts, and the count keeps rising.
        if (++_fireActionCount >= maxShotsBeforeReload && reloadDuration > ShortestReload && IsRunning)
            StartRoutine(CoReload());
    }

    public void ResetCounter() => _fireActionCount = 0;

    protected override void OnEnable() => Load();

    void Load()
    {
        State = WeaponFireState.Idle;
        ResetCounter();
    }

    IEnumerator CoReload()
    {
        State = WeaponFireState.Reloading;
        OnReloadChanged?.Invoke(true);
        yield return WaitForSecondsCache.Get(reloadDuration);
        Load();
        OnReloadChanged?.Invoke(false);
    }
}
