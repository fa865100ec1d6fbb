namespace Redoubt.Engine.Animation;

/// <summary>A position in time that moves at a speed of its own without being ticked.</summary>
struct Playhead()
{
    float position;
    float since;

    public float Speed { get; private set; } = 1;

    public readonly float At(float now) => position + (now - since) * Speed;

    public void Seek(float to, float now) => (position, since) = (to, now);

    public void ChangeSpeed(float speed, float now)
    {
        Seek(At(now), now);
        Speed = speed;
    }
}
