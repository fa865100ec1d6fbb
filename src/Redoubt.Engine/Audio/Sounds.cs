using System.Collections.Frozen;
using Newtonsoft.Json;

namespace Redoubt.Engine.Audio;

/// <summary>The sounds of <c>content/Sounds</c>, by name.</summary>
public static class Sounds
{
    static readonly Lazy<FrozenDictionary<string, SoundClip>> Clips = new(() =>
        Content
            .Files("Sounds", "*.json")
            .SelectMany(ReadRecipes)
            .ToFrozenDictionary(entry => entry.Key, entry => new SoundClip(entry.Key, entry.Value))
    );

    public static IEnumerable<SoundClip> All => Clips.Value.Values;

    public static SoundClip? Find(string? name) => name == null ? null : Clips.Value.GetValueOrDefault(name);

    /// <summary>The sound of that name; a missing one is logged as an error.</summary>
    public static SoundClip? Get(string? name)
    {
        var clip = Find(name);
        if (clip == null)
            Log.Error($"[Sounds] No sound is named '{name}'.");
        return clip;
    }

    /// <summary>Raises the play event for an effect, heard from a place in the world when one is given.</summary>
    public static Voice? Play(string name, Vector3? position = null, float volume = 1) =>
        SoundLayer.Current.Raise(Get(name), new() { Position = position, Volume = volume });

    static Dictionary<string, SoundRecipe> ReadRecipes(string file) =>
        JsonConvert.DeserializeObject<Dictionary<string, SoundRecipe>>(
            File.ReadAllText(file),
            new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error }
        )!;
}
