namespace Redoubt.Game.Shell.Screens;

// Default sounds, icons, positions and hit tests. The root canvas overlays the screen and shares its units.
public sealed partial class UIManager
{
    public SoundClip? clickSound = Sounds.Find("SFX_UI_Click");
    public SoundClip? menuTabSound = Sounds.Find("SFX_UI_Tab");
    public SoundClip? popupSound = Sounds.Find("SFX_UI_Popup");

    readonly Dictionary<string, Dictionary<string, Sprite>?> spriteAtlas = [];

    /// <summary>Calls the parameterless method of that name on every active component of the interface that has one.</summary>
    public static void Broadcast(string func)
    {
        foreach (var component in instance.Node.GetAllInChildren<Component>())
            component.GetType().GetMethod(func, [])?.Invoke(component, null);
    }

    public void OnButtonClick() => SoundManager.Instance.PlayUI(clickSound);

    public void OnToggleChanged(bool isOn)
    {
        if (isOn)
            SoundManager.Instance.PlayUI(menuTabSound);
    }

    public Sprite? GetIconSprite(string? iconName) => Sprites.Find(iconName);

    public Sprite? GetPerkIconSprite(string perkName, string? unitName)
    {
        var sprite = GetIconSprite(perkName) ?? GetIconSprite($"{unitName}_{perkName}");
        if (sprite == null)
            Log.Error($"Not found PerkIconSprite {unitName}_{perkName}");
        return sprite;
    }

    /// <summary>The sprites of one folder of art, by name; null when there are none.</summary>
    public IReadOnlyDictionary<string, Sprite>? LoadSpriteAtlas(string name)
    {
        if (spriteAtlas.TryGetValue(name, out var known))
            return known;

        var sprites = Content.Files(Path.Combine("Art", name), "*.svg").Select(Path.GetFileNameWithoutExtension);
        var atlas = sprites.Select(Sprites.Find).OfType<Sprite>().ToDictionary(sprite => sprite.Name);
        return spriteAtlas[name] = atlas.Count > 0 ? atlas : null;
    }

    public Vector3 ScreenPosToCanvasPos(Vector3 screenPos) => screenPos;

    public Vector3 CanvasPosToScreenPos(Vector3 canvasPos) => canvasPos;

    public Vector3 ViewPortToCanvasPos(Vector3 viewportPos) => viewportPos;

    public Vector3 WorldToCanvasPos(Vector3 worldPos) => Camera.Main!.WorldToScreen(worldPos);

    /// <summary>The point of the world behind a point of the canvas, that far in front of the main camera.</summary>
    public Vector3 CanvasPosToWorldPos(Vector3 canvasPos, float dist)
    {
        var (origin, direction) = Camera.Main!.ScreenPointToRay(canvasPos.XY());
        return origin + direction * dist / Vector3.Dot(direction, Camera.Main.View.Forward);
    }

    public bool CheckUIRaycast() => Surface.IsPointerOver;

    public bool CheckUIPressable(Node target) => Surface.HitAt(target.Position.XY())?.IsWithin(target) ?? false;

    static void RegisterButtonSounds(Node root)
    {
        foreach (var control in root.GetAllInChildren<Control>(includeInactive: true))
        {
            if (control is Button or Toggle)
                control.Node.GetOrAdd<DefaultSound>();
        }
    }
}
