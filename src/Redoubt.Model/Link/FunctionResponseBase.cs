using Newtonsoft.Json;

namespace Redoubt.Model.Link;

/// <summary>What every reply of the backend may carry.</summary>
public class FunctionResponseBase
{
    /// <summary>Absent counts as success.</summary>
    public bool? success;
    public RewardsData? rewards;

    /// <summary>A partial copy of the profile, merged before anyone sees the reply.</summary>
    public GameData? gameData;

    /// <summary>The failure is final: the reply was not merely lost.</summary>
    public bool definitiveFailure;

    [JsonIgnore]
    public bool Succeeded => success != false;

    /// <summary>The server's verdict never arrived, so the local profile may be ahead of it or behind it.</summary>
    [JsonIgnore]
    public bool IsLost => !Succeeded && gameData is null && !definitiveFailure;
}
