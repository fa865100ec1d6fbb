/*
 * Carries a unit or door from its last hit point to its end or its return. HandleDeath runs when
 * damage leaves no hit points: it marks the death, gathers revive offers, tells listeners, and
 * then takes one of four ways, which are to revive, switch off, lie and despawn, or sink and
 * despawn. The waits are coroutines, and they start only on an active node.
 */
namespace Redoubt.Game.Battle.Units;

public sealed partial class Health
{
    const float SinkDepth = 1.5f;
    const float SinkSeconds = 0.4f;

    public float deathAnimDuration = 2;

    /// <summary>Without it the node is switched off at death, and no <see cref="DeadEvent"/> follows.</summary>
    public bool usePool = true;

    /// <summary>When above 0 the body lies this long, vanishes without sinking, and only then counts as dead.</summary>
    public float deadDurationBeforeDespawn = -1;

    public event Action? OnDied;
    public event Action? OnRevived;

    /// <summary>Asked at death whether to come back. The last subscriber's answer counts.</summary>
    public event Func<DeathContextEvent, ReviveOffer?>? OnReviveCheck;

    /// <summary>Setting it changes the flag alone.</summary>
    public bool IsDead { get; set; }

    void HandleDeath()
    {
        if (IsDead)
            return;

        // Set before listeners run, because ApplyDamage does not check the flag, and damage dealt
        // by a listener would otherwise start a second death.
        IsDead = true;
        var death = new DeathContextEvent(this, new ReviveOffer());
        var ownOffer = TryRevive(death);
        OnDied?.Invoke();
        deadFeedback?.Play();
        Bus.Publish(death);

        // An offer filled in by a bus listener wins over the one from OnReviveCheck. On an
        // inactive node neither counts.
        if ((death.offer.allow ? death.offer : ownOffer) is { } offer && Node.IsActive)
            StartWhileActive(CoRevive(offer));
        else if (!usePool)
            Node.SetActive(false);
        else if (deadDurationBeforeDespawn > 0 && Node.IsActive)
            StartWhileActive(CoLieAndDespawn(deadDurationBeforeDespawn));
        else
        {
            // Goes out before the body has sunk, while CoLieAndDespawn publishes only after the
            // despawn.
            Bus.Publish(new DeadEvent(this));
            StartWhileActive(CoSinkAndDespawn());
        }

        ReturnHealthBar();
    }

    ReviveOffer? TryRevive(DeathContextEvent death) =>
        OnReviveCheck?.Invoke(death) is { allow: true } offer ? offer : null;

    void StartWhileActive(IEnumerator routine)
    {
        if (Node.IsActive)
            StartRoutine(routine);
    }

    IEnumerator CoRevive(ReviveOffer offer)
    {
        yield return WaitForSecondsCache.Get(deathAnimDuration + Math.Max(0, offer.delay));
        ReviveTo(offer.newHpPercent);
    }

    void ReviveTo(float hpPercent)
    {
        hp = hpMax * hpPercent / 100;
        IsDead = false;
        // ReturnHealthBar cleared wantsBar at death, so it must be set again before the update
        // below can take a bar.
        CheckReactiveHealthBar();
        UpdateHealthUIAndBus(heal: true);
        OnRevived?.Invoke();
    }

    IEnumerator CoLieAndDespawn(float seconds)
    {
        yield return WaitForSecondsCache.Get(seconds);
        Unit?.Despawn();
        Bus.Publish(new DeadEvent(this));
    }

    IEnumerator CoSinkAndDespawn()
    {
        yield return WaitForSecondsCache.Get(deathAnimDuration);
        Unit?.movement.LeaveGround();
        var start = Node.Position;
        for (var t = 0f; t < 1; t += Time.Delta / SinkSeconds)
        {
            // Squaring t makes the body sink slowly at first: at t = 0.5 it is 0.375 down, a
            // quarter of the depth.
            Node.Position = start - Space.Up * (SinkDepth * t * t);
            yield return null;
        }

        Unit?.Despawn();
    }
}
