namespace Redoubt.Desktop.Drawing;

/// <summary>
/// Chooses how large to bake what is shown at a given size. Sizes come in steps, so that something that grows is baked
/// a few times and not on each frame; small things are oversampled, which keeps them crisp between whole pixels.
/// </summary>
static class BakeSize
{
    const float StepsPerDoubling = 3;
    const float Oversampling = 1.6f;
    const float MostExtraPixels = 160;
    const float Smallest = 12;

    public static int For(float pixels)
    {
        var wanted = MathF.Max(Smallest, MathF.Min(pixels * Oversampling, pixels + MostExtraPixels));
        var stepped = MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * StepsPerDoubling) / StepsPerDoubling);
        return (int)MathF.Min(stepped, Atlas.PageSize);
    }
}
