namespace Redoubt.Game.Shell.Tutorial;

/// <summary>A pointer that stands in the world: the children of its canvas are kept where the main camera sees it.</summary>
public sealed class Tutorial3DObject : Component
{
    Canvas? canvas;

    protected override void OnStart() => canvas = Node.GetInChildren<Canvas>();

    protected override void OnLateUpdate()
    {
        if (canvas == null || Camera.Main is not { } camera)
            return;

        var offset = camera.WorldToScreen(Node.Position).XY() - Canvas.Center;
        for (var i = 0; i < canvas.Node.ChildCount; i++)
            canvas.Node.Children[i].Rect.Shift = offset;
    }
}
