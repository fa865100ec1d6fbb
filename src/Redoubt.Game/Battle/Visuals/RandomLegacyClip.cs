namespace Redoubt.Game.Battle.Visuals;

/// <summary>Starts the looping clip on its node at a random point and pace, so that copies do not move in step.</summary>
public sealed class RandomLegacyClip : Component
{
    const float PaceVariety = 0.05f;

    ClipPlayer _animation = null!;

    public ParticleSystem? syncedVFX;

    public void Play(bool status)
    {
        if (!status)
        {
            _animation.Stop();
            return;
        }

        var position = Rng.Value * _animation.Clip.Length;
        _animation.Speed = Rng.Range(1 - PaceVariety, 1 + PaceVariety);
        _animation.Play(position);
        if (!syncedVFX.Exists())
            return;

        syncedVFX.SimulationSpeed = _animation.Speed;
        syncedVFX.Clear();
        syncedVFX.Simulate(position);
    }

    protected override void OnAttach() => _animation = Node.Require<ClipPlayer>();
}
