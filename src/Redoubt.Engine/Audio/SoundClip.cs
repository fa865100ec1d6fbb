namespace Redoubt.Engine.Audio;

/// <summary>A named sound. Only a run with a speaker ever renders its samples.</summary>
public sealed class SoundClip(string name, SoundRecipe recipe)
{
    public string Name => name;
    public SoundRecipe Recipe => recipe;
    public float Length { get; } = Synthesiser.LengthOf(recipe);

    public float[] Render() =>
        Synthesiser.Render(
            recipe,
            instrument =>
                Sounds.Find(instrument)?.Recipe
                ?? throw new KeyNotFoundException($"{name} needs the instrument {instrument}.")
        );
}
