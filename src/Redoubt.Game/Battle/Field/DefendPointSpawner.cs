/*
 * Copies a box collider's centre and size to the node's nav obstacle, adding one if needed;
 * without a collider it only logs a warning.
 */
namespace Redoubt.Game.Battle.Field;

public static class DefendPointSpawner
{
    /// <summary>Makes units walk round an objective.</summary>
    public static void SetupNavMeshObstacleFromBoxCollider(Node t)
    {
        if (t.Get<BoxCollider>() is not { } box)
        {
            Log.Warning(t.Name + " has no BoxCollider for NavMeshObstacle");
            return;
        }

        var obstacle = t.GetOrAdd<NavObstacle>();
        (obstacle.Center, obstacle.Size) = (box.Center, box.Size);
    }
}
