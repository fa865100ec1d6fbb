using System.Net;
using System.Text;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;
using Redoubt.Backend;
using Redoubt.Backend.Transports;

namespace Redoubt.Server;

/// <summary>Puts a backend behind HTTP. It keeps nothing of its own.</summary>
public static class HttpHost
{
    static readonly TimeSpan RefillStep = TimeSpan.FromSeconds(1);

    public static string ShippedConfigs => Path.Combine(AppContext.BaseDirectory, "Configs");

    /// <param name="limits">How fast a player or an address may call; the defaults when null.</param>
    /// <param name="access">The certificate and the trusted proxies; none when null.</param>
    /// <param name="announce">Print where it listens, and when it stops.</param>
    public static WebApplication Build(
        GameBackend backend,
        string urls,
        ServerLimits? limits = null,
        bool announce = false,
        ServerAccess? access = null
    )
    {
        var rules = limits ?? new();
        var door = access ?? new();
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Services.AddRoutingCore();
        builder.Services.AddRateLimiter(limiter =>
        {
            limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context =>
                Partition(context, backend, rules)
            );
            limiter.OnRejected = (rejected, _) => TurnAway(rejected.HttpContext, rejected.Lease);
        });
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().UseUrls(urls);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = BackendRequest.MaxBodyBytes;
            if (door.Certificate is { } certificate)
                kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = certificate);
        });
        if (announce)
            builder.Logging.AddSimpleConsole().AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        // The backend blocks a thread for each request, so they queue here and enough threads stand ready.
        var turns = new SemaphoreSlim(GameBackend.UsefulConcurrency);
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, GameBackend.UsefulConcurrency + Environment.ProcessorCount), ports);

        var app = builder.Build();
        if (door.TrustedProxies.Count > 0)
            app.UseForwardedHeaders(Forwarding(door.TrustedProxies));
        app.UseRouting();
        app.UseRateLimiter();
        app.MapGet("health", () => backend.IsHealthy() ? Results.Text("ok") : Results.StatusCode(503))
            .DisableRateLimiting();
        app.MapPost(HttpContract.Route, context => Answer(context, backend, turns));
        return app;
    }

    /// <summary>
    /// X-Forwarded-For is read from its end while the address that sent it is a trusted proxy: the first that is not is
    /// the player's, and whatever comes before it is the player's own word. Loopback is trusted only when it is named.
    /// </summary>
    static ForwardedHeadersOptions Forwarding(IReadOnlyList<IPAddress> proxies)
    {
        var options = new ForwardedHeadersOptions
        {
            ForwardedHeaders = ForwardedHeaders.XForwardedFor,
            ForwardLimit = null,
        };
        options.KnownIPNetworks.Clear();
        options.KnownProxies.Clear();
        foreach (var proxy in proxies)
            options.KnownProxies.Add(proxy);
        return options;
    }

    /// <summary>
    /// Sign-ups, tokens, the tables and services that do not exist count by address. The other services count by the
    /// player whom a good token names, so that neither new connections nor forged tokens get round the limit, nor use
    /// up another player's.
    /// </summary>
    static RateLimitPartition<string> Partition(HttpContext context, GameBackend backend, ServerLimits limits)
    {
        var address = context.Connection.RemoteIpAddress?.ToString() ?? "";
        if (ServiceOf(context.Request) is not { } service)
            return Bucket(
                $"unknown {address}",
                limits.UnknownServicesPerMinute,
                limits.UnknownServicesPerMinute,
                TimeSpan.FromMinutes(1)
            );

        return service switch
        {
            BackendService.SignUp => Bucket(
                $"signup {address}",
                limits.SignUpBurst,
                limits.SignUpsPerHour,
                TimeSpan.FromHours(1)
            ),
            BackendService.Token => Bucket(
                $"token {address}",
                limits.TokensPerMinute,
                limits.TokensPerMinute,
                TimeSpan.FromMinutes(1)
            ),
            BackendService.Configs => Bucket(
                $"configs {address}",
                limits.ConfigsPerMinute,
                limits.ConfigsPerMinute,
                TimeSpan.FromMinutes(1)
            ),
            _ => Bucket(
                backend.TokenHolder(TokenOf(context.Request)) is { } user ? $"player {user}" : $"stranger {address}",
                limits.PlayerBurst,
                limits.PlayerCallsPerSecond,
                TimeSpan.FromSeconds(1)
            ),
        };
    }

    /// <summary>Up to <paramref name="burst"/> at once, then <paramref name="count"/> in each <paramref name="span"/>.</summary>
    static RateLimitPartition<string> Bucket(string key, int burst, int count, TimeSpan span)
    {
        // The buckets are topped up by a timer, so a token a second is the finest step that is taken.
        var perToken = span / count;
        var (tokens, period) =
            perToken >= RefillStep ? (1, perToken) : ((int)Math.Ceiling(count * (RefillStep / span)), RefillStep);
        return RateLimitPartition.GetTokenBucketLimiter(
            key,
            _ =>
                new()
                {
                    TokenLimit = burst,
                    TokensPerPeriod = tokens,
                    ReplenishmentPeriod = period,
                    QueueLimit = 0,
                    AutoReplenishment = true,
                }
        );
    }

    /// <summary>
    /// The device counts it as a lost reply and tries again later: nothing was carried out. Without a Retry-After it
    /// would try again at its own pace, which may come before the bucket has a token for it.
    /// </summary>
    static async ValueTask TurnAway(HttpContext context, RateLimitLease lease)
    {
        if (lease.TryGetMetadata(MetadataName.RetryAfter, out var retryAfter))
            context.Response.Headers.RetryAfter = ((int)Math.Ceiling(retryAfter.TotalSeconds)).ToString();
        var fault = new BackendFault(FaultCode.Unavailable, "Too many requests; try again shortly.");
        await Write(context, StatusCodes.Status429TooManyRequests, HttpContract.Describe(fault));
    }

    static async Task Answer(HttpContext context, GameBackend backend, SemaphoreSlim turns)
    {
        string answer;
        try
        {
            var request = await Read(context.Request);
            await turns.WaitAsync(context.RequestAborted);
            try
            {
                answer = backend.Handle(request);
            }
            finally
            {
                turns.Release();
            }
        }
        catch (BackendFault fault)
        {
            await Write(context, (int)HttpContract.StatusOf(fault.Code), HttpContract.Describe(fault));
            return;
        }
        await Write(context, StatusCodes.Status200OK, answer);
    }

    static async Task Write(HttpContext context, int status, string answer)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = $"{HttpContract.JsonType}; charset=utf-8";
        context.Response.ContentLength = Encoding.UTF8.GetByteCount(answer);
        await context.Response.WriteAsync(answer, context.RequestAborted);
    }

    /// <summary>Null for a path that names no service, by word or by a number that stands for none.</summary>
    static BackendService? ServiceOf(HttpRequest http) =>
        Enum.TryParse<BackendService>(http.RouteValues["service"] as string, ignoreCase: true, out var service)
        && Enum.IsDefined(service)
            ? service
            : null;

    static string? TokenOf(HttpRequest http) =>
        http.Headers.Authorization.ToString().Split(' ') is [HttpContract.Bearer, var sent] ? sent : null;

    static async Task<BackendRequest> Read(HttpRequest http)
    {
        if (ServiceOf(http) is not { } service)
            throw new BackendFault(FaultCode.NotFound, "There is no such service.");

        try
        {
            using var body = new StreamReader(http.Body);
            return new(service, http.RouteValues["name"] as string ?? "", TokenOf(http), await body.ReadToEndAsync());
        }
        catch (BadHttpRequestException)
        {
            throw new BackendFault(FaultCode.InvalidArgument, "The body is too large or cut short.");
        }
    }
}
