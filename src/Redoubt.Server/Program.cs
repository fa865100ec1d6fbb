using System.CommandLine;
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
var command = new RootCommand("Redoubt's backend, for players who share an arena.")
{
    urls,
    database,
    store,
    developer,
};
command.SetAction(Serve);
return command.Parse(args).Invoke();

int Serve(ParseResult given)
{
    try
    {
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
        HttpHost.Build(backend, given.GetRequiredValue(urls), announce: true).Run();
        return 0;
    }
    catch (Exception failure)
    {
        Console.Error.WriteLine($"The server could not start: {failure.Message}");
        return 1;
    }
}
