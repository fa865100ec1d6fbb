namespace Redoubt.Model.Battle;

/// <summary>How long a crate takes from its drop until it opens: its fall, and then a group's stay on it.</summary>
public static class AirdropTimes
{
    public const float FallSeconds = 3;
    public const float StaySeconds = 5;

    /// <summary>The least battle time from a crate's drop until what it holds is had.</summary>
    public const float DropToOpen = FallSeconds + StaySeconds;
}
