/*
 * Scales the speed of the particle systems below its node. Enabling records their speeds, forgets
 * destroyed systems and applies the multiplier; updates apply it again only when it has changed.
 */
namespace Redoubt.Game.Battle.Visuals;

/// <summary>Plays every particle system under its node faster or slower than it was made.</summary>
public sealed class SimulationSpeedMultiplier : Component
{
    readonly Dictionary<ParticleSystem, float> originalSpeeds = [];
    float lastMultiplier = -1;

    public float simulationSpeedMultiplier = 1;

    protected override void OnEnable()
    {
        // TryAdd keeps the speed first seen. A speed of 2 played at 1.5 reads 3 by now, and
        // recording that on a second enable would make it 4.5.
        foreach (var system in Node.GetAllInChildren<ParticleSystem>(includeInactive: true))
            originalSpeeds.TryAdd(system, system.SimulationSpeed);
        foreach (var system in originalSpeeds.Keys.Where(system => !system.Exists()).ToList())
            originalSpeeds.Remove(system);
        Apply();
    }

    protected override void OnUpdate()
    {
        if (!Maths.Approximately(simulationSpeedMultiplier, lastMultiplier))
            Apply();
    }

    void Apply()
    {
        foreach (var (system, speed) in originalSpeeds)
            system.SimulationSpeed = speed * simulationSpeedMultiplier;
        lastMultiplier = simulationSpeedMultiplier;
    }
}
