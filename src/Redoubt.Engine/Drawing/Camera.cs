namespace Redoubt.Engine.Drawing;

/// <summary>Looks at the world from its node. Screen points are canvas points: 1080 by 1920, y up.</summary>
public sealed class Camera : Component
{
    /// <summary>Follows the number of figures slowly, so that their detail does not flicker with each death.</summary>
    const float CrowdFollowing = 0.03f;

    static readonly Vector2 Canvas = new(DrawList.Width, DrawList.Height);

    (int Stamp, float FieldOfView, float Lean, float Aspect) viewKey = (-1, 0, 0, 0);
    View view;
    float figuresSeen;

    /// <summary>The camera that fills the window: the latest one enabled that has no <see cref="Target"/>.</summary>
    public static Camera? Main => Run.State<Registry>().Cameras.FindLast(camera => camera.Target == null);

    /// <summary>Degrees from the foot of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>How far upright things tip away from the camera; see <see cref="Drawing.View"/>.</summary>
    public float Lean { get; set; }
    public Color Background { get; set; } = Color.Hex(0x141B2D);

    /// <summary>The layers that it shows.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>When not 0, every solid outside these layers is dimmed.</summary>
    public int StandOutMask { get; set; }
    public bool Grey { get; set; }

    /// <summary>When set, the camera shows only what lies under this node, and the main camera does not show it.</summary>
    public Node? Subject { get; set; }

    /// <summary>In place of the run's.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>The sprite that shows what this camera sees; without one it draws to the window.</summary>
    public RenderTexture? Target
    {
        get;
        set
        {
            field = value;
            value?.Camera = this;
        }
    }

    public ShakePlayer Shaker { get; } = new();

    /// <summary>The steady view. Shakes move the picture alone, so they never spoil a tap.</summary>
    public View View
    {
        get
        {
            var size = Target?.Size ?? Canvas;
            var key = (Node.PoseStamp, FieldOfView, Lean, size.X / size.Y);
            if (key != viewKey)
                (viewKey, view) = (key, new(Node.Position, Node.Rotation, FieldOfView, key.Item4, Lean));
            return view;
        }
    }

    /// <summary>The point of the ground in the middle of the picture.</summary>
    public Vector3 Focus => GroundAt(Canvas / 2);

    /// <summary>x and y from 0 to 1 across the picture; z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point) => View.ToViewport(point);

    /// <summary>x and y on the canvas; z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Canvas, 1);

    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 point) =>
        (View.Eye, View.DirectionThrough(point / Canvas));

    /// <summary>The point of the ground under a screen point; for one on the sky, a point far off towards it.</summary>
    public Vector3 GroundAt(Vector2 point)
    {
        const float Flattest = 0.01f;
        var (origin, direction) = ScreenPointToRay(point);
        return (origin + direction * (origin.Y / MathF.Max(-direction.Y, Flattest))).Flat();
    }

    /// <summary>Stands the camera a distance away from a point, looking down at it.</summary>
    public void Frame(Vector3 point, float yaw, float pitch, float distance)
    {
        Node.Rotation = Space.Euler(pitch, yaw, 0);
        Node.Position = point - Node.Forward * distance;
    }

    /// <summary>Fills a list with what the camera sees now, for a picture of that many rows.</summary>
    public void Fill(WorldList list, int pixelHeight)
    {
        var size = Target?.Size ?? Canvas;
        var eye = Node.Position + Node.Rotation.Rotate(Shaker.Offset);
        list.Begin(
            new(eye, Node.Rotation, FieldOfView, size.X / size.Y, Lean),
            Lighting ?? Lighting.Current,
            pixelHeight,
            figuresSeen
        );
        (list.Background, list.Grey, list.DimGround) = (Background, Grey, StandOutMask != 0);

        foreach (var renderer in Renderer.Running)
        {
            if (!Sees(renderer.Node))
                continue;

            list.Dim = StandOutMask != 0 && (StandOutMask & 1 << renderer.Node.Layer) == 0;
            renderer.Draw(list);
        }
        (list.Dim, figuresSeen) = (false, float.Lerp(figuresSeen, list.FigureCount, CrowdFollowing));
        if (Subject == null)
            Run.State<LooseEffects>().Draw(list);
    }

    internal bool Sees(Node node)
    {
        if ((CullingMask & 1 << node.Layer) == 0)
            return false;
        if (Subject != null)
            return node.IsWithin(Subject);

        foreach (var other in Run.State<Registry>().Cameras)
        {
            if (other.Subject != null && node.IsWithin(other.Subject))
                return false;
        }
        return true;
    }

    protected override void OnEnable() => Run.State<Registry>().Cameras.Add(this);

    protected override void OnDisable()
    {
        Run.State<Registry>().Cameras.Remove(this);
        if (Target == null && Main == null)
            Run.State<LooseEffects>().Clear();
    }

    sealed class Registry
    {
        public readonly List<Camera> Cameras = [];
    }
}
