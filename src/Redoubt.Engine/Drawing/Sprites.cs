using System.Collections.Frozen;

namespace Redoubt.Engine.Drawing;

/// <summary>Finds sprites by name: every SVG under <c>content/Art</c>, then whatever the run's sources can make.</summary>
public static class Sprites
{
    static readonly Lazy<FrozenDictionary<string, SvgSprite>> Art = new(() =>
        Content
            .Files("Art", "*.svg")
            .Select(SvgSprite.FromFile)
            .DistinctBy(sprite => sprite.Name)
            .ToFrozenDictionary(sprite => sprite.Name)
    );

    public static IEnumerable<SvgSprite> AllArt => Art.Value.Values;

    /// <summary>Adds a maker of sprites for this run. It answers null to a name that it does not know.</summary>
    public static void AddSource(Func<string, Sprite?> source) => Run.State<Registry>().Sources.Add(source);

    /// <summary>The sprite of that name, or null.</summary>
    public static Sprite? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (Art.Value.TryGetValue(name, out var art))
            return art;

        var registry = Run.State<Registry>();
        if (registry.Made.TryGetValue(name, out var known))
            return known;

        foreach (var source in registry.Sources)
        {
            if (source(name) is { } made)
                return registry.Made[name] = made;
        }
        return null;
    }

    /// <summary>The sprite of that name; a missing one is logged as an error.</summary>
    public static Sprite? Get(string? name)
    {
        var sprite = Find(name);
        if (sprite == null)
            Log.Error($"[Sprites] No sprite is named '{name}'.");
        return sprite;
    }

    sealed class Registry
    {
        public readonly List<Func<string, Sprite?>> Sources = [];
        public readonly Dictionary<string, Sprite> Made = [];
    }
}
