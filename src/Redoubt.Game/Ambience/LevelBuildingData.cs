namespace Redoubt.Game.Ambience;

// These do nothing in a running game: they hold what a level builder has set.

/// <summary>A row of props that can be made longer.</summary>
public sealed class KX_ExtendAble_Addon : Component
{
    const float LeastSpacing = 0.1f;

    public List<Func<Node>> objectPrefabs = [];
    public List<Node> instances = [];
    public bool enableRandomRotate = true;
    public Vector3 rotateMin;
    public Vector3 rotateMax = new(0, 360, 0);
    public bool enableRotateStep;
    public Vector3 rotateStep;
    public int selectedInstance;

    public float spacing
    {
        get;
        set => field = MathF.Max(value, LeastSpacing);
    } = 1;
}

/// <summary>A prop in nine pieces that stretches without distorting its ends, and the layout that it was locked in.</summary>
public sealed class KX_ExtendAble_Object : Component
{
    public Node? Head,
        Foot,
        Body,
        Left,
        Right,
        Ltop,
        Lbot,
        Rtop,
        Rbot;
    public Node[] Decor = [];

    public Vector3 lockedHeadPos,
        lockedFootPos,
        lockedLeftPos,
        lockedRightPos,
        lockedBodyPos;
    public Vector3 lockedHeadScale,
        lockedFootScale,
        lockedLeftScale,
        lockedRightScale,
        lockedBodyScale;
    public Vector3 lockedLtopPos,
        lockedLbotPos,
        lockedRtopPos,
        lockedRbotPos;
    public Vector3 lockedLtopScale,
        lockedLbotScale,
        lockedRtopScale,
        lockedRbotScale;
    public Vector3[] lockedDecorPos = [];
    public Quaternion[] lockedDecorRot = [];
    public Vector3[] lockedDecorScale = [];
}

/// <summary>How a box snaps to the grid and to its neighbours while it is resized.</summary>
public sealed class KX_ResizableBox : Component
{
    public bool enableGridSnap = true;
    public float gridStep = 5;
    public int snapLayer = ~0;
    public float snapThreshold = 1.5f;
}
