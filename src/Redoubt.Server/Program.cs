/*
 * Starts the game server from the command line. The options are declared first, then gathered in a
 * root command whose action is Serve. Parsing runs the validators and the proxy parser, and Serve
 * is reached only when they report no error. Serve opens the backend, turns the parsed values into
 * limits and access settings, and hands all three to HttpHost, which listens until it is stopped.
 * The exit code is 0 after a normal stop and 1 when an exception ends Serve.
 */
using System.CommandLine;
using System.Net;
using Redoubt.Backend;
using Redoubt.Server;

var urls = new Option<string>("--urls")
{
    Description = "Where to listen; several are joined by semicolons.",
    DefaultValueFactory = _ => "http://localhost:5180",
};
var database = new Option<string?>("--database")
{
    Description = "A SQLite file or a PostgreSQL connection string. Default: REDOUBT_DATABASE, else redoubt-server.db.",
};
var store = new Option<bool>("--store") { Description = "Open the stand-in store, which gives its goods away." };
var developer = new Option<bool>("--developer") { Description = "Allow cheats." };
var proxies = new Option<IPAddress[]>("--proxy")
{
    Description = "A proxy in front of the server whose X-Forwarded-For counts for the limits by address; one or more.",
    AllowMultipleArgumentsPerToken = true,
    CustomParser = given =>
    {
        // Every token is tried, so a command line with two bad addresses reports both at once.
        List<IPAddress> found = [];
        foreach (var token in given.Tokens)
        {
            if (IPAddress.TryParse(token.Value, out var address))
                found.Add(address);
            else
                given.AddError($"--proxy: \"{token.Value}\" is not an IP address.");
        }
        return [.. found];
    },
};
var certificate = new Option<string?>("--certificate")
{
    Description =
        "A certificate for https:// addresses: a PFX file, or a PEM file with its key in --certificate-key. "
        + "Its password, if any, is read from REDOUBT_CERTIFICATE_PASSWORD.",
};
var certificateKey = new Option<string?>("--certificate-key")
{
    Description = "The PEM file of the certificate's key.",
};
// The fallbacks are read from ServerLimits itself, so the defaults stand in one place.
var defaults = new ServerLimits();
var playerCalls = Limit(
    "--player-calls",
    "Calls that one player may make in a second, on average.",
    defaults.PlayerCallsPerSecond
);
// This rate also sets the burst: up to 23 an hour it stays at 5, while 40 an hour allows 10 at
// once.
var signUps = Limit(
    "--signups",
    "New accounts that one address may make in an hour, after the first few.",
    defaults.SignUpsPerHour
);
var tokens = Limit("--tokens", "Tokens that one address may ask for in a minute.", defaults.TokensPerMinute);
var configs = Limit(
    "--configs",
    "Sets of the tables that one address may fetch in a minute; a device fetches one a start.",
    defaults.ConfigsPerMinute
);
var unknownServices = Limit(
    "--unknown-services",
    "Requests for services that do not exist that one address may make in a minute.",
    defaults.UnknownServicesPerMinute
);
var command = new RootCommand("Redoubt's backend, for players who share an arena.")
{
    urls,
    database,
    store,
    developer,
    playerCalls,
    signUps,
    tokens,
    configs,
    unknownServices,
    proxies,
    certificate,
    certificateKey,
};
command.SetAction(Serve);
return command.Parse(args).Invoke();

int Serve(ParseResult given)
{
    try
    {
        // Declared with using ahead of the rest, so the backend is disposed of both after a normal
        // stop and when a later step throws, such as loading the certificate. For the database the
        // option wins over the environment variable, and that over the default file.
        using var backend = new GameBackend(
            new()
            {
                Database =
                    given.GetValue(database)
                    ?? Environment.GetEnvironmentVariable("REDOUBT_DATABASE")
                    ?? "redoubt-server.db",
                Config = new(HttpHost.ShippedConfigs),
                StoreEnabled = given.GetValue(store),
                Development = given.GetValue(developer),
            }
        );
        // The bursts are not set here, because ServerLimits works them out from these rates: 10
        // player calls a second allow 40 at once.
        var limits = new ServerLimits
        {
            PlayerCallsPerSecond = given.GetValue(playerCalls),
            SignUpsPerHour = given.GetValue(signUps),
            TokensPerMinute = given.GetValue(tokens),
            ConfigsPerMinute = given.GetValue(configs),
            UnknownServicesPerMinute = given.GetValue(unknownServices),
        };
        // The key path and the password are read only when a certificate is named. Without a key
        // path the file is loaded as PFX, with one as PEM.
        var access = new ServerAccess
        {
            TrustedProxies = given.GetValue(proxies) ?? [],
            Certificate = given.GetValue(certificate) is { } path
                ? ServerAccess.LoadCertificate(
                    path,
                    given.GetValue(certificateKey),
                    Environment.GetEnvironmentVariable("REDOUBT_CERTIFICATE_PASSWORD")
                )
                : null,
        };
        // Run blocks until the host shuts down, so the backend outlives the serving of requests.
        HttpHost.Build(backend, given.GetRequiredValue(urls), limits, announce: true, access).Run();
        return 0;
    }
    catch (Exception failure)
    {
        Console.Error.WriteLine($"The server could not start: {failure.Message}");
        return 1;
    }
}

/// <summary>A rate that the server holds to; none may be below one.</summary>
static Option<int> Limit(string name, string description, int fallback)
{
    var limit = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
    // HttpHost divides a time span by the rate, so a zero must be stopped here, before any request
    // is counted.
    limit.Validators.Add(given =>
    {
        if (given.GetValueOrDefault<int>() < 1)
            given.AddError($"{name} must be at least 1.");
    });
    return limit;
}
