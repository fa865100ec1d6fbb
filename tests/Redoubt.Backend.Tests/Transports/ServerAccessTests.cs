/*
 * Starts real servers on the local machine and signs players up over HTTP to see which address the
 * sign-up limit is counted against, and whether a supplied certificate is used for TLS. The limit
 * tests send one request more than the burst allows through SignUps and read the statuses in
 * order: a final 429 means the requests shared one address, and a final 200 means they did not.
 * SelfSigned makes the certificate for the TLS test, whose client accepts that certificate alone.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Redoubt.Server;

namespace Redoubt.Backend.Tests.Transports;

/// <summary>An operator puts the server behind a proxy of their own, or lets it serve TLS itself.</summary>
public sealed class ServerAccessTests
{
    static readonly IPAddress Proxy = IPAddress.Parse("127.0.0.2");
    static readonly IPAddress Stranger = IPAddress.Parse("127.0.0.3");

    /// <remarks>One sign-up an hour after the first five: the sixth from one address is turned away.</remarks>
    [Fact]
    public async Task Behind_a_named_proxy_each_player_has_an_address_of_their_own_and_nobody_else_can_name_one()
    {
        using var test = new TestBackend(Engine.Sqlite);
        var limits = new ServerLimits { SignUpsPerHour = 1 };
        test.Serve(limits: limits, access: new() { TrustedProxies = [Proxy] });
        using var proxy = LocalClient.From(test.LastUrl!, Proxy);
        using var stranger = LocalClient.From(test.LastUrl!, Stranger);

        // With n running from 0 to 5, the proxy reports six different addresses. Each has its own
        // allowance, so none of the six sign-ups is refused.
        var players = await SignUps(proxy, limits.SignUpBurst + 1, n => [("X-Forwarded-For", $"203.0.113.{n}")]);
        var onePlayer = await SignUps(proxy, limits.SignUpBurst + 1, _ => [("X-Forwarded-For", "198.51.100.7")]);
        // A player who puts an address of their own in front of the proxy's gets nothing from it.
        var liar = await SignUps(
            proxy,
            limits.SignUpBurst + 1,
            n => [("X-Forwarded-For", $"192.0.2.{n}, 198.51.100.8")]
        );
        var others = await SignUps(
            stranger,
            limits.SignUpBurst + 1,
            n =>
                [
                    ("X-Forwarded-For", $"203.0.113.{n}"),
                    ("Forwarded", $"for=203.0.113.{n}"),
                    ("X-Real-IP", $"203.0.113.{n}"),
                ]
        );

        Assert.All(players, status => Assert.Equal(HttpStatusCode.OK, status));
        // The refusal must come exactly at the last request, which shows that the burst itself was
        // still granted. The groups use different addresses, so one does not use up another's
        // allowance.
        foreach (var turnedAway in new[] { onePlayer, liar, others })
        {
            Assert.All(turnedAway.SkipLast(1), status => Assert.Equal(HttpStatusCode.OK, status));
            Assert.Equal(HttpStatusCode.TooManyRequests, turnedAway[^1]);
        }
    }

    [Fact]
    public async Task A_server_without_a_named_proxy_ignores_forwarded_addresses_even_from_its_own_machine()
    {
        using var test = new TestBackend(Engine.Sqlite);
        var limits = new ServerLimits { SignUpsPerHour = 1 };
        // No access settings are passed, so loopback gets no special standing and the changing
        // header has no effect on the count.
        test.Serve(limits: limits);
        using var local = LocalClient.From(test.LastUrl!, IPAddress.Loopback);

        var statuses = await SignUps(local, limits.SignUpBurst + 1, n => [("X-Forwarded-For", $"203.0.113.{n}")]);

        Assert.Equal(HttpStatusCode.TooManyRequests, statuses[^1]);
    }

    [Fact]
    public async Task A_server_with_a_certificate_serves_its_players_over_tls()
    {
        using var test = new TestBackend(Engine.Sqlite);
        using var certificate = SelfSigned();
        // Port 0 lets the system pick a free port, so the client must take its address from
        // LastUrl.
        test.Serve(access: new() { Certificate = certificate }, url: "https://127.0.0.1:0");
        Assert.Equal("https", test.LastUrl!.Scheme);
        // A self-signed certificate has no trusted issuer and would fail the default validation.
        // The callback compares thumbprints instead, so the handshake succeeds only if the server
        // presents this very certificate.
        using var device = new HttpClient(
            new HttpClientHandler
            {
                ServerCertificateCustomValidationCallback = (_, presented, _, _) =>
                    presented?.Thumbprint == certificate.Thumbprint,
            }
        )
        {
            BaseAddress = test.LastUrl,
        };

        var health = await device.GetStringAsync("health", TestContext.Current.CancellationToken);
        using var signUp = await device.PostAsync("v1/signup", null, TestContext.Current.CancellationToken);

        Assert.Equal("ok", health);
        Assert.Equal(HttpStatusCode.OK, signUp.StatusCode);
    }

    /// <summary>
    /// Sends the requests one after another, since callers rely on the position of each status. The
    /// headers callback receives the zero-based request number.
    /// </summary>
    static async Task<List<HttpStatusCode>> SignUps(
        HttpClient client,
        int count,
        Func<int, (string Name, string Value)[]> headers
    )
    {
        List<HttpStatusCode> statuses = [];
        for (var n = 0; n < count; n++)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, "v1/signup");
            foreach (var (name, value) in headers(n))
                request.Headers.TryAddWithoutValidation(name, value);
            using var response = await client.SendAsync(request, TestContext.Current.CancellationToken);
            statuses.Add(response.StatusCode);
        }
        return statuses;
    }

    /// <summary>
    /// The caller owns the returned certificate and must keep it alive while the server runs. It is
    /// loaded from exported bytes, so it remains usable after the key and the first certificate are
    /// disposed here.
    /// </summary>
    static X509Certificate2 SelfSigned()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Kestrel wants the key in a form that the platform's TLS can use, as a PFX gives it.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }
}
