using Newtonsoft.Json;

namespace Redoubt.Game.Link;

/// <summary>Anonymous sign-in: the device's identity on one server, and the short-lived token that it is traded for.</summary>
public sealed class BackendAuth
{
    public const string FileName = "identity.json";
    const int ExpiryMarginSeconds = 30;

    DeviceIdentity? identity = ReadIdentity();
    string? token;
    DateTime tokenExpiry;
    Routine? signingIn;

    /// <summary>The device got a token, or lost its identity.</summary>
    public event Action? StateChanged;

    public static BackendAuth Current => Run.State<BackendAuth>();

    public string? UserId => identity?.userId;

    /// <summary>Null before the sign-in, and from shortly before the token runs out.</summary>
    public string? Token => Time.UtcNow < tokenExpiry ? token : null;

    /// <summary>Why the latest sign-in gave no token.</summary>
    public string? Problem { get; private set; }

    static string FilePath => GameBoot.AccountPath(FileName);

    /// <summary>Gets a fresh token, making an account first when the device has none. Callers at one time share one attempt.</summary>
    public IAwaited SignIn()
    {
        if (signingIn is not { IsDone: false })
            signingIn = Timers.Start(CoSignIn());
        return signingIn;
    }

    /// <summary>Forgets the account for good; the next sign-in makes a new one.</summary>
    public void SignOut()
    {
        File.Delete(FilePath);
        (identity, token) = (null, null);
        StateChanged?.Invoke();
    }

    IEnumerator CoSignIn()
    {
        (token, Problem) = (null, null);
        if (identity is not null)
            yield return CoFetchToken();
        if (identity is not null)
            yield break;

        var signUp = new Exchange(BackendRequest.SignUp());
        yield return signUp;
        identity = Read<DeviceIdentity>(signUp);
        if (identity is null)
            yield break;

        WriteIdentity(identity);
        yield return CoFetchToken();
    }

    IEnumerator CoFetchToken()
    {
        var exchange = new Exchange(BackendRequest.NewToken(identity!));
        yield return exchange;
        if (Read<SignInToken>(exchange) is { } granted)
        {
            token = granted.token;
            tokenExpiry = Time.UtcNow.AddSeconds(
                Math.Max(granted.expiresInSeconds - ExpiryMarginSeconds, ExpiryMarginSeconds)
            );
            StateChanged?.Invoke();
        }
        else if (exchange.Code == FaultCode.Unauthenticated)
            DropUnknownIdentity();
    }

    T? Read<T>(Exchange exchange)
        where T : class
    {
        Problem = exchange.Text is null ? exchange.Problem : null;
        try
        {
            return GameJson.Read<T>(exchange.Text ?? "");
        }
        catch (JsonException)
        {
            // The parser's own message may quote the secret.
            Problem = "The backend's answer cannot be read.";
            return null;
        }
    }

    void DropUnknownIdentity()
    {
        identity = null;
        StateChanged?.Invoke();
    }

    static DeviceIdentity? ReadIdentity()
    {
        try
        {
            var saved = File.Exists(FilePath) ? GameJson.Read<DeviceIdentity>(File.ReadAllText(FilePath)) : null;
            return saved is { userId: not null, secret: not null } ? saved : null;
        }
        catch (JsonException)
        {
            Log.Warning($"[BackendAuth] {FileName} is damaged; signing in as a new player.");
            return null;
        }
    }

    static void WriteIdentity(DeviceIdentity identity)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var temporary = DataFolder.WriteTemporary(
            FilePath,
            path =>
            {
                using var writer = new StreamWriter(path, options);
                writer.Write(JsonConvert.SerializeObject(identity));
            }
        );

        // A damaged file, or one that the server has forgotten, may still be the only key to an account.
        if (File.Exists(FilePath))
            File.Move(FilePath, $"{FilePath}.{Time.UtcNow:yyyyMMddHHmmss}.old", overwrite: true);
        File.Move(temporary, FilePath);
    }
}
