/*
 * Finds templates by path and sprites by name, and keeps what it found for the next request. The
 * first instance to wake becomes the shared one, and a later one destroys its own node.
 */
namespace Redoubt.Game.Shell.Legacy;

/// <summary>Hands out templates and sprites.</summary>
public sealed class GUIManager : Component
{
    public Canvas? ScreenCanvas;
    public Camera? cameraUI;
    public string BadMap = "Korvantis_Envi_01";

    readonly Dictionary<string, Func<Node>?> dicResources = [];
    SpriteCollection? spriteCollection;

    public static GUIManager? Instance => Live<GUIManager>.Instance;

    public Paint UIGrayscaleMat => new(Color.White, Grey: true);

    /// <summary>
    /// With no live instance no routine starts, and onLoaded is not called.
    /// </summary>
    public static void LoadAsync(string path, Action<Func<Node>?> onLoaded) =>
        Instance?.StartRoutine(Instance.ResourceLoadAsync(path, onLoaded));

    public IEnumerator ResourceLoadAsync(string path, Action<Func<Node>?> onLoaded)
    {
        if (!dicResources.ContainsKey(path))
        {
            yield return null;
            // Two requests for one path can both wait out the frame, and TryAdd lets the second
            // pass where Add would throw. A missing template is stored as null and not looked up
            // again.
            dicResources.TryAdd(path, Templates.Find(path));
        }

        onLoaded(dicResources[path]);
    }

    public Sprite? GetSprite(string spriteName) =>
        (spriteCollection ??= Templates.Find("GUI/SpritesCollection")?.Invoke().Get<SpriteCollection>())?.GetSprite(
            spriteName
        );

    protected override void OnWake()
    {
        if (Instance == null)
            Live<GUIManager>.Instance = Stage.Keep(this);
        else
            Node.Destroy();
    }
}
