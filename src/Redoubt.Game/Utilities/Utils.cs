namespace Redoubt.Game.Utilities;

/// <summary>Delayed actions that end with their host, and searches of the node tree.</summary>
public static partial class Utils
{
    /// <summary>The engine has no physics step of its own; a tick is the time that one would take.</summary>
    const float TickSeconds = 0.02f;

    public static Routine DoAction(this Component go, Action? action, float wait) =>
        go.StartRoutine(CoAction(action, Wait.Seconds(wait), 1));

    public static Routine DoActionRealtime(this Component go, Action? action, float wait) =>
        go.StartRoutine(CoAction(action, Wait.RealSeconds(wait), 1));

    public static Routine DoActionDelayTick(this Component go, Action? action, int delayTick) =>
        go.StartRoutine(CoAction(action, Wait.Seconds(TickSeconds), delayTick));

    /// <summary>With no frames to wait the action runs inside the call.</summary>
    public static Routine DoActionFrame(this Component go, Action? action, int frame = 1) =>
        go.StartRoutine(CoAction(action, Wait.NextFrame, frame));

    /// <summary>The member of that name in any letter case, or else the one called NONE.</summary>
    public static T ToEnum<T>(this string? value)
        where T : struct, Enum =>
        Enum.TryParse<T>(value, ignoreCase: true, out var parsed) ? parsed : Enum.Parse<T>("NONE", ignoreCase: true);

    public static void DestroyAllChilds(Node transform) => transform.DestroyChildren();

    public static Node? FindDeepChild(Node parent, string child_name) =>
        FindDeepChilds(parent, child_name).FirstOrDefault();

    public static List<Node> FindDeepChilds(Node parent, string child_name, bool nameContain = false) =>
        [
            .. parent
                .Subtree()
                .Skip(1)
                .Where(node => node.Name.Trim() == child_name || (nameContain && node.Name.Contains(child_name))),
        ];

    /// <summary>Whether the node plays a clip of that name.</summary>
    public static bool CheckHaveAnim(Node go, string? animName) => CheckHaveAnim(go.Get<ClipPlayer>(), animName);

    public static bool CheckHaveAnim(ClipPlayer? a, string? animName) =>
        !string.IsNullOrEmpty(animName) && a?.Clip.Name == animName;

    /// <summary>A random point on the ground, on the circle of that radius around the node.</summary>
    public static Vector3 RandomPositionAroundTransform(Node centerTransform, float radius)
    {
        var centre = centerTransform.Position;
        var towards = ((centre + Rng.InsideUnitSphere * radius).Flat() - centre).Normalized();
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(towards, centerTransform.Forward), -1, 1));
        var side = Rng.Value < 0.5f ? -1 : 1;
        return centre.Flat() + new Vector3(MathF.Cos(angle), 0, MathF.Sin(side * angle)) * radius;
    }

    static IEnumerator CoAction(Action? action, Wait wait, int times)
    {
        for (var i = 0; i < times; i++)
            yield return wait;
        action?.Invoke();
    }
}
