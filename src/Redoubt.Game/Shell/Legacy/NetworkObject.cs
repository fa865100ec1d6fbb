namespace Redoubt.Game.Shell.Legacy;

/// <summary>Synchronises itself at its start and whenever it is enabled again.</summary>
/// <remarks>This folder is a self-contained alternative to the interface root; no scene of the game places it.</remarks>
public class NetworkObject : Component
{
    protected bool NotFirstTimeInited;

    public virtual void SyncWithNetworkData() { }

    public void SetParticleOrderRenderer(int depth)
    {
        foreach (var particles in Node.GetAllInChildren<Sparkles>(includeInactive: true))
        {
            var canvas = particles.Node.GetOrAdd<Canvas>();
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, depth);
        }
    }

    protected override void OnStart() => SyncWithNetworkData();

    protected override void OnEnable()
    {
        if (NotFirstTimeInited)
            SyncWithNetworkData();

        NotFirstTimeInited = true;
    }
}
