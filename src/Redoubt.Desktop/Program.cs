/*
 * Declares the command line, checks it and hands the parsed values to Launcher.Play. The exit code
 * is 0 after a finished game and 1 when a StartupException stopped it.
 */
using System.CommandLine;

var data = new Option<string>("--data")
{
    Description = "The folder for the save, the settings and the embedded backend's database.",
    HelpName = "DIR",
    DefaultValueFactory = _ => PlayerFolder.Default,
};
var server = new Option<Uri?>("--server")
{
    Description = "Play on a shared server in place of the embedded backend.",
    HelpName = "URL",
    CustomParser = given =>
    {
        // Uri gives the scheme in lower case, so HTTP in capitals passes, while an ftp address is
        // absolute yet refused.
        if (Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            return url;

        given.AddError("--server needs an http or https address.");
        return null;
    },
};
var developer = new Option<bool>("--developer") { Description = "Allow the cheat popup (embedded backend only)." };

var play = new RootCommand("Redoubt: hold the fort with a squad of five.") { data, server, developer };
play.Validators.Add(given =>
{
    // The option has no default, so its result is null unless --server was given.
    if (given.GetValue(developer) && given.GetResult(server) != null)
        given.AddError("--developer works only with the embedded backend, not with --server.");
});
play.SetAction(given =>
{
    try
    {
        Launcher.Play(given.GetRequiredValue(data), given.GetValue(server), given.GetValue(developer));
        return 0;
    }
    catch (StartupException failure)
    {
        // Printed first, since the window may not open, and holds the program until its loop ends
        // if it does.
        Console.Error.WriteLine(failure.Message);
        Refusal.Show(failure.Message);
        return 1;
    }
});
return play.Parse(args).Invoke();
