namespace Redoubt.Server;

/// <summary>
/// How fast one player, or one address, may call. A player never comes near them; they keep a hostile client from
/// filling the disk, since each call that changes something keeps its reply for a while.
/// </summary>
public sealed record ServerLimits
{
    /// <summary>Calls, document reads and store orders of one player in a second, on average.</summary>
    public int PlayerCallsPerSecond { get; init; } = 10;

    /// <summary>How many of them may come at once, as when a screen opens.</summary>
    public int PlayerBurst => PlayerCallsPerSecond * 4;

    /// <summary>New accounts from one address in an hour, after the first few.</summary>
    public int SignUpsPerHour { get; init; } = 20;

    /// <summary>A household may set up a few devices at once.</summary>
    public int SignUpBurst => Math.Max(5, SignUpsPerHour / 4);

    /// <summary>Tokens for one address in a minute; a device asks for one an hour.</summary>
    public int TokensPerMinute { get; init; } = 30;

    /// <summary>
    /// Table sets for one address in a minute, all of which may come at once. A device reads them once a start, so this
    /// lets dozens of devices behind one address start together; each set is some 330 KB.
    /// </summary>
    public int ConfigsPerMinute { get; init; } = 60;

    /// <summary>Requests for services that do not exist, from one address in a minute. No device makes them.</summary>
    public int UnknownServicesPerMinute { get; init; } = 60;
}
