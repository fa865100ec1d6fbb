namespace Redoubt.Game.Battle.Weapons;

/// <summary>Marks the ground where a grenade will land, until that grenade is gone.</summary>
public sealed class ProjectileIndicator : Component
{
    const float FadeSeconds = 1;

    public ParticleSystem? vfx;

    Projectile? source;

    public void Mark(Projectile grenade)
    {
        source = grenade;
        vfx?.Play();
    }

    public void Despawn(float delay)
    {
        vfx?.Stop();
        Pools.Despawn(Node, delay);
    }

    protected override void OnLateUpdate()
    {
        if (source is not { IsRunning: false })
            return;

        source = null;
        Despawn(FadeSeconds);
    }
}
