/*
 * Hangs the crate's figure and a canopy on one node, then places that node from the crate's
 * altitude in every late update.
 */
namespace Redoubt.Game.Battle.Airdrops;

/// <summary>Lets a crate's figure sway down to the ground.</summary>
public sealed class Parachute(Airdrop crate, Node load) : Component
{
    const float DropHeight = 16;
    const float SwayDegrees = 12;
    const float SwaySpeed = 3;

    readonly Node canopy = Models.Prop(nameof(Parachute)).Node;

    protected override void OnAttach() => Node.With(load, canopy);

    protected override void OnLateUpdate()
    {
        var altitude = crate.Altitude;
        canopy.SetActive(altitude > 0);
        Node.LocalPosition = Space.Up * (DropHeight * altitude);
        // The sway shrinks with altitude: it peaks at 6 degrees at altitude 0.5, and at 0 the
        // crate stands upright.
        Node.LocalEuler = new(0, 0, SwayDegrees * altitude * MathF.Sin(SwaySpeed * Time.Now));
    }
}
