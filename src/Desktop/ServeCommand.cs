/*
 * Reserves a data folder, runs a server on it and waits for a signal to stop. The server is shut
 * down before the folder's lock is released, because using declarations unwind in reverse.
 */
using System.CommandLine;
using Matchkeep.Server;

namespace Matchkeep.Desktop;

/// <summary>Runs the server alone until it is told to stop.</summary>
sealed class ServeCommand : Command
{
    readonly Option<string> data = new("--data")
    {
        Description = "The folder of the database and the settings",
        HelpName = "DIR",
        DefaultValueFactory = _ => Profile.StandardFolder("server"),
    };

    readonly Option<string> urls = new("--urls")
    {
        Description = "Where to listen",
        HelpName = "URL",
        DefaultValueFactory = _ => "http://127.0.0.1:5170",
    };

    public ServeCommand()
        : base("serve", "Run the server alone, for several players to share")
    {
        Add(data);
        Add(urls);
        // Blocks until the server has stopped. GetResult rethrows the original exception, so the
        // filter in Main can judge its type.
        SetAction(given => ServeAsync(given).GetAwaiter().GetResult());
    }

    async Task ServeAsync(ParseResult given)
    {
        // Created before the server starts, so a signal that comes during the start is remembered
        // and ends the wait below at once.
        using var stop = new StopSignal();
        using var profile = new Profile(given.GetRequiredValue(data));
        await using var server = await GameServer.StartAsync(
            new()
            {
                DataFolder = profile.Folder,
                Urls = given.GetRequiredValue(urls),
                Log = Log.Error,
            }
        );
        Log.Info($"Serving {profile.Folder}. Join with: ./play --server {server.Url}");
        await stop.Received;
    }
}
