using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Redoubt.Backend.SignIn;

/// <summary>Anonymous users: a secret for each device, of which only the hash is kept, and short-lived tokens.</summary>
sealed class SignInService(Database database, SigningKeys keys, TimeProvider clock)
{
    const int UserIdLength = 28;
    const int SecretLength = 64;
    static readonly TimeSpan TokenLife = TimeSpan.FromHours(1);

    /// <summary>About as many as there are players at a time; only good tokens are held.</summary>
    const int CheckedTokens = 4096;

    readonly ConcurrentDictionary<string, (string UserId, DateTime Expires)> checkedTokens = new(
        StringComparer.Ordinal
    );
    readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };
    readonly SigningCredentials credentials = new(new SymmetricSecurityKey(keys.Tokens), SecurityAlgorithms.HmacSha256);

    public DeviceIdentity SignUp(Random random)
    {
        var identity = new DeviceIdentity(
            random.GetHexString(UserIdLength, lowercase: true),
            RandomNumberGenerator.GetHexString(SecretLength, lowercase: true)
        );
        database.Transact(sql =>
            sql.Execute(
                "INSERT INTO players (user_id, secret_hash) VALUES (@p0, @p1)",
                identity.userId,
                Convert.ToHexString(Hash(identity.secret))
            )
        );
        return identity;
    }

    public SignInToken NewToken(DeviceIdentity identity)
    {
        if (identity is not { userId: { } userId, secret: { } secret } || !Payload.IsIdentifier(userId))
            throw Unauthenticated("This device is not known.");

        var stored = database.Transact(sql => sql.Text("SELECT secret_hash FROM players WHERE user_id = @p0", userId));
        if (!Opens(stored, secret))
            throw Unauthenticated("This device is not known.");

        var token = handler.CreateToken(
            new SecurityTokenDescriptor
            {
                Claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = userId },
                Expires = clock.GetUtcNow().UtcDateTime + TokenLife,
                SigningCredentials = credentials,
            }
        );
        return new(token, (int)TokenLife.TotalSeconds);
    }

    /// <summary>The id of the user whom the token was given to.</summary>
    public string Authenticate(string? token)
    {
        // A device sends one token for an hour, and a server checks it for the limits and again for the call.
        if (token is not null && checkedTokens.TryGetValue(token, out var known))
        {
            if (clock.GetUtcNow().UtcDateTime < known.Expires)
                return known.UserId;
            checkedTokens.TryRemove(token, out _);
        }

        var rules = new TokenValidationParameters
        {
            IssuerSigningKey = credentials.Key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidateIssuer = false,
            ValidateAudience = false,
            LifetimeValidator = (notBefore, expires, _, _) =>
                clock.GetUtcNow().UtcDateTime is var now && now < expires && !(now < notBefore),
        };

        // With the key at hand there is nothing to wait for: the task is complete when it is returned.
        var result = handler.ValidateTokenAsync(token, rules).GetAwaiter().GetResult();
        if (result is not { IsValid: true, SecurityToken: JsonWebToken valid })
            throw Unauthenticated("The token is missing, forged or expired.");

        if (checkedTokens.Count >= CheckedTokens)
            checkedTokens.Clear();
        checkedTokens[token!] = (valid.Subject, valid.ValidTo);
        return valid.Subject;
    }

    /// <summary>
    /// The user whom a token names must still have a sign-in: a deleted account's token opens nothing. A function's
    /// own transaction finds that out as it loads the profile.
    /// </summary>
    public string RequireKnown(string userId) =>
        database.Transact(sql => sql.Text("SELECT user_id FROM players WHERE user_id = @p0", userId))
        ?? throw Unauthenticated("This user is not known.");

    /// <summary>Whether a secret matches the hash that a sign-up stored, in hexadecimal.</summary>
    internal static bool Opens(string? storedHash, string secret) =>
        storedHash?.Length == SHA256.HashSizeInBytes * 2
        && CryptographicOperations.FixedTimeEquals(Convert.FromHexString(storedHash), Hash(secret));

    static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    static BackendFault Unauthenticated(string why) => new(FaultCode.Unauthenticated, why);
}
