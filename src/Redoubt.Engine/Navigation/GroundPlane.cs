namespace Redoubt.Engine.Navigation;

/// <summary>Navigation works in the plane: a point's x and z are its X and Y.</summary>
static class GroundPlane
{
    public static Vector3 Lift(this Vector2 point, float height = 0) => new(point.X, height, point.Y);
}
