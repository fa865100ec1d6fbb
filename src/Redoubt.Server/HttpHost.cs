using System.Text;
using Redoubt.Backend;
using Redoubt.Backend.Transports;

namespace Redoubt.Server;

/// <summary>Puts a backend behind HTTP. It keeps nothing of its own.</summary>
public static class HttpHost
{
    public static string ShippedConfigs => Path.Combine(AppContext.BaseDirectory, "Configs");

    /// <param name="announce">Print where it listens, and when it stops.</param>
    public static WebApplication Build(GameBackend backend, string urls, bool announce = false)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Services.AddRoutingCore();
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = BackendRequest.MaxBodyBytes);
        if (announce)
            builder.Logging.AddSimpleConsole().AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        // The backend blocks a thread for each request, so they queue here and enough threads stand ready.
        var turns = new SemaphoreSlim(GameBackend.UsefulConcurrency);
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, GameBackend.UsefulConcurrency + Environment.ProcessorCount), ports);

        var app = builder.Build();
        app.MapGet("health", () => backend.IsHealthy() ? Results.Text("ok") : Results.StatusCode(503));
        app.MapPost(HttpContract.Route, context => Answer(context, backend, turns));
        return app;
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
            context.Response.StatusCode = (int)HttpContract.StatusOf(fault.Code);
            answer = HttpContract.Describe(fault);
        }

        context.Response.ContentType = $"{HttpContract.JsonType}; charset=utf-8";
        context.Response.ContentLength = Encoding.UTF8.GetByteCount(answer);
        await context.Response.WriteAsync(answer, context.RequestAborted);
    }

    static async Task<BackendRequest> Read(HttpRequest http)
    {
        if (!Enum.TryParse<BackendService>(http.RouteValues["service"] as string, ignoreCase: true, out var service))
            throw new BackendFault(FaultCode.NotFound, "There is no such service.");

        var token = http.Headers.Authorization.ToString().Split(' ') is [HttpContract.Bearer, var sent] ? sent : null;
        try
        {
            using var body = new StreamReader(http.Body);
            return new(service, http.RouteValues["name"] as string ?? "", token, await body.ReadToEndAsync());
        }
        catch (BadHttpRequestException)
        {
            throw new BackendFault(FaultCode.InvalidArgument, "The body is too large or cut short.");
        }
    }
}
