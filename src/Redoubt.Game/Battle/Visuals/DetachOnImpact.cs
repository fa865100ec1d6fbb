namespace Redoubt.Game.Battle.Visuals;

/// <summary>Leaves some of its node's children behind when the node's sensor touches something, and removes them later.</summary>
public sealed class DetachOnImpact : Component
{
    public List<Node?> Detached = [];
    public float delayBeforeDestroy = 2;

    protected override void OnWake() => Node.Require<TriggerSensor>().Entered += _ => Detach();

    void Detach()
    {
        foreach (var part in Detached)
        {
            if (!part.Exists())
                continue;

            part.SetParent(null, keepWorldPose: true);
            part.Destroy(delayBeforeDestroy);
        }
    }
}
