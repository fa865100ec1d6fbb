namespace Redoubt.Game.Battle.Visuals;

/// <summary>Paints a unit's model with one material while a status effect lasts.</summary>
public sealed class OverlayMaterialController : Component
{
    readonly Dictionary<FigureRenderer, Material> _originalMaterials = [];

    public Material? overlayMaterial;

    /// <summary>A see-through look.</summary>
    public static Material Ghost(Color color) => new(color.WithAlpha(0.6f), Opacity: 0.4f);

    /// <summary>A shining coat of colour.</summary>
    public static Material Sheen(Color color) => new(color.WithAlpha(0.5f));

    static List<OverlayMaterialController> Applied => Run.State<AppliedOverlays>().OldestFirst;

    public void ApplyOverlay(Node modelRoot)
    {
        if (overlayMaterial == null)
        {
            Log.Warning($"[OverlayMaterialController] overlayMaterial chưa gán trên {Node.Name}.");
            return;
        }
        if (
            modelRoot.GetInChildren<FigureRenderer>() is not { } renderer
            || !_originalMaterials.TryAdd(renderer, renderer.Material)
        )
            return;

        renderer.Material = overlayMaterial;
        Applied.Remove(this);
        Applied.Add(this);
    }

    public void RestoreOriginal()
    {
        foreach (var (renderer, original) in _originalMaterials)
        {
            // An overlay laid over this one saved ours as the original. It inherits the true one, or ours would return for good.
            var above = Applied
                .Skip(Applied.IndexOf(this) + 1)
                .FirstOrDefault(other => other._originalMaterials.ContainsKey(renderer));
            if (above != null)
                above._originalMaterials[renderer] = original;
            else if (renderer.Exists())
                renderer.Material = original;
        }
        _originalMaterials.Clear();
        Applied.Remove(this);
    }

    protected override void OnDestroy() => RestoreOriginal();

    sealed class AppliedOverlays
    {
        public readonly List<OverlayMaterialController> OldestFirst = [];
    }
}
