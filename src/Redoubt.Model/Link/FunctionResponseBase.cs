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

    /// <summary>Why the backend said no, in plain words, when it said.</summary>
    public string? error;

    /// <summary>The failure is final: the reply was not merely lost.</summary>
    public bool definitiveFailure;

    [JsonIgnore]
    public bool Succeeded => success != false;

    /// <summary>The server's verdict never arrived, so the local profile may be ahead of it or behind it.</summary>
    [JsonIgnore]
    public bool IsLost => !Succeeded && gameData is null && !definitiveFailure;

    /// <summary>
    /// The backend had its say, also where a refusal without a profile counts as lost. Taken for no answer, a refusal
    /// was shown as an unreachable server, and a result kept until answered would have been sent for ever.
    /// </summary>
    [JsonIgnore]
    public bool IsAnswered => !IsLost || error is not null;
}
