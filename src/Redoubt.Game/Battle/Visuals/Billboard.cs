namespace Redoubt.Game.Battle.Visuals;

/// <summary>Turns its node to face the way that the main camera faces.</summary>
public sealed class Billboard : Component
{
    Camera? cam;

    protected override void OnUpdate()
    {
        if ((cam = cam.OrNull() ?? Camera.Main) is not null)
            Node.LookAt(Node.Position + cam.Node.Forward);
    }
}
