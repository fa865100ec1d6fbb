namespace Redoubt.Game.Services;

/// <summary>For developers: draws the way between two points with the line on its node.</summary>
public sealed class NavPathVisualizer : Component
{
    readonly NavPath path = new();

    LineRenderer _line => Node.Require<LineRenderer>();

    public void DrawPath(Vector3 from, Vector3 to)
    {
        ClearPath();
        if (Nav.FindPath(from, to, path))
            _line.Points.AddRange(path.Corners);
    }

    public void ClearPath() => _line.Points.Clear();

    protected override void OnWake()
    {
        _line.UseWorldSpace = true;
        ClearPath();
    }
}
