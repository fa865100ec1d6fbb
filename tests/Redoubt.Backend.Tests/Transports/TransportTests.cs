/*
 * Runs the backend's HTTP and embedded transports against real servers, sockets and files, and
 * checks what a caller gets back. Two tests ask a served TestBackend directly, one for its tables
 * and health and one with a body over the limit. The others send a sign-up where it must fail and
 * expect a BackendFault with the code Unavailable: no server, a wrong path, a server past its
 * limit, a file that is no database. TestBackend.Serve must run before LastUrl is read, since the
 * tests build their addresses from it.
 */
using System.Net;
using Redoubt.Backend.Transports;
using Redoubt.Server;

namespace Redoubt.Backend.Tests.Transports;

public sealed class TransportTests
{
    [Fact]
    public async Task A_server_reports_its_health_and_hands_out_the_tables_it_plays_by()
    {
        using var test = new TestBackend(Engine.Sqlite);
        var server = test.Serve();
        using var probe = new HttpClient();

        // The answer maps a table's name to the text of its file, so the comparison below is of
        // raw text, and even a change of white space would fail it.
        var tables = JObject.Parse(await server.SendAsync(BackendRequest.Configs()));

        Assert.Equal(
            File.ReadAllText(Path.Combine(HttpHost.ShippedConfigs, "pvpArena.json")),
            (string?)tables["pvpArena"]
        );
        Assert.Equal(
            "ok",
            await probe.GetStringAsync(new Uri(test.LastUrl!, "health"), TestContext.Current.CancellationToken)
        );
    }

    [Fact]
    public async Task A_server_turns_an_oversized_body_away_unread()
    {
        using var test = new TestBackend(Engine.Sqlite);
        test.Serve();
        // The body waits for the server's word, however busy the machine: a server that read it would answer otherwise.
        using var patient = new SocketsHttpHandler { Expect100ContinueTimeout = TimeSpan.FromMinutes(1) };
        using var stranger = new HttpClient(patient) { BaseAddress = test.LastUrl };
        stranger.DefaultRequestHeaders.ExpectContinue = true;
        // Eight times the limit, so the declared length alone is enough to refuse it.
        using var body = new ByteArrayContent(new byte[BackendRequest.MaxBodyBytes * 8]);

        using var response = await stranger.PostAsync("v1/signup", body, TestContext.Current.CancellationToken);

        Assert.Contains("cut short", await response.Content.ReadAsStringAsync(TestContext.Current.CancellationToken));
    }

    [Fact]
    public async Task A_server_that_is_not_there_or_is_not_ours_is_unavailable()
    {
        using var test = new TestBackend(Engine.Sqlite);
        test.Serve();
        // The first address has no server expected on its port, so connecting fails. The second
        // reaches the running server under a path that is not its API, so an answer comes but not
        // a usable one. Both must end in the same code.
        foreach (var url in (Uri[])[new("http://127.0.0.1:1"), new(test.LastUrl!, "some/other/site")])
        {
            using var transport = new HttpTransport(url);
            var fault = await Assert.ThrowsAsync<BackendFault>(() => transport.SendAsync(BackendRequest.SignUp()));
            Assert.Equal(FaultCode.Unavailable, fault.Code);
        }
    }

    [Theory]
    [InlineData("Retry-After: 5\r\n", 5.0)]
    [InlineData("", null)]
    public async Task A_server_past_its_limit_is_unavailable_for_as_long_as_it_asks(string header, double? seconds)
    {
        var cancel = TestContext.Current.CancellationToken;
        // Port 0 lets the system choose a free port, which is read back from LocalEndpoint for the
        // transport below.
        using var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        var busy = Task.Run(
            async () =>
            {
                using var client = await listener.AcceptTcpClientAsync(cancel);
                var stream = client.GetStream();
                // The request ends with the sign-up's empty body.
                var (buffer, request) = (new byte[4096], "");
                // TCP may deliver the request in pieces, so reading goes on until the body has
                // arrived. A read of 0 means that the client hung up early, and fails the test
                // instead of looping for ever.
                while (!request.EndsWith("{}", StringComparison.Ordinal))
                {
                    var read = await stream.ReadAsync(buffer, cancel);
                    Assert.NotEqual(0, read);
                    request += System.Text.Encoding.ASCII.GetString(buffer, 0, read);
                }
                var body = HttpContract.Describe(new BackendFault(FaultCode.Unavailable, "Too many requests."));
                // The reply goes out as ASCII, one byte for a character, so the body's string
                // length serves as Content-Length. The header argument is either a whole line with
                // its line break or empty, which leaves the other headers intact.
                var reply =
                    $"HTTP/1.1 429 Too Many Requests\r\n{header}Content-Type: application/json\r\n"
                    + $"Content-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}";
                await stream.WriteAsync(System.Text.Encoding.ASCII.GetBytes(reply), cancel);
            },
            cancel
        );
        using var transport = new HttpTransport(new($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}"));

        var fault = await Assert.ThrowsAsync<BackendFault>(() => transport.SendAsync(BackendRequest.SignUp()));
        // Awaiting the fake server brings out an assertion that failed inside it, which would
        // otherwise go unseen.
        await busy.WaitAsync(TimeSpan.FromSeconds(10), cancel);

        // With "Retry-After: 5" the pair is (Unavailable, 5.0). Without the header RetryAfter is
        // null, and so are the seconds.
        Assert.Equal((FaultCode.Unavailable, seconds), (fault.Code, fault.RetryAfter?.TotalSeconds));
    }

    [Fact]
    public async Task A_damaged_database_is_reported_and_left_as_it_is()
    {
        using var file = new TestDatabase(Engine.Sqlite);
        var garbage = new string('?', 8192);
        File.WriteAllText(file.Location!, garbage);

        // The inner block disposes the transport before the file is read again, so the last check
        // also covers what closing might write.
        using (var transport = new EmbeddedTransport(new() { Database = file.Location, Config = TestBackend.Config }))
        {
            var fault = await Assert.ThrowsAsync<BackendFault>(() => transport.SendAsync(BackendRequest.SignUp()));
            Assert.Equal(FaultCode.Unavailable, fault.Code);
            Assert.Contains("not a database", fault.Message);
        }
        Assert.Equal(garbage, File.ReadAllText(file.Location!));
    }
}
