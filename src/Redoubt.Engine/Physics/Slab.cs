namespace Redoubt.Engine.Physics;

static class Slab
{
    /// <summary>Narrows a stretch of a line to where one coordinate is within ±half. False when none is left.</summary>
    public static bool Clip(float start, float along, float half, ref float enter, ref float leave)
    {
        if (along is > -1e-9f and < 1e-9f)
            return start >= -half && start <= half;

        float reach = along > 0 ? half : -half;
        float near = (-reach - start) / along;
        float far = (reach - start) / along;
        if (near > enter)
            enter = near;
        if (far < leave)
            leave = far;
        return enter <= leave;
    }
}
