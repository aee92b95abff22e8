using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed partial class Driver
{
    readonly Random luck;
    GameServer? server;
    TaskCompletionSource? stall;
    string address = "http://127.0.0.1:0";

    public GameServer Server => server ?? throw new InvalidOperationException("The driver's server is not running.");

    public string ServerFolder => Path.Combine(setup.Profile ?? folder, "server");

    /// <summary>Starts the server, on the same data and port if it has run before.</summary>
    public Driver StartServer()
    {
        var options = new ServerOptions
        {
            DataFolder = ServerFolder,
            Urls = address,
            TimeProvider = Clock,
            Luck = luck,
            Dev = setup.Dev,
            Log = Log.Error,
        };
        server = Task.Run(() => GameServer.StartAsync(options)).GetAwaiter().GetResult();
        address = server.Url;
        return this;
    }

    public Driver StopServer()
    {
        stall?.TrySetResult();
        if (server is { } running)
            Task.Run(() => running.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        server = null;
        return this;
    }

    /// <summary>Holds back every answer while the game's time runs on, as a slow line does.</summary>
    public Driver StallServer()
    {
        var release = (stall = new()).Task;
        _ = Server.Transact(_ => release.Wait(Timeout.Infinite));
        ServerIsInstant = false;
        return this;
    }

    /// <summary>Delivers the answers that were held back.</summary>
    public Driver ReleaseServer()
    {
        stall?.TrySetResult();
        ServerIsInstant = true;
        return WaitForServer();
    }

    /// <summary>Replaces the server's settings, as its operator would: maintenance, the lowest version, the notice.</summary>
    public Driver ConfigureServer(string settingsJson)
    {
        // In one step, because the relay may be reading the file at any time.
        var file = Path.Combine(ServerFolder, "settings.json");
        File.WriteAllText(file + ".new", settingsJson);
        File.Move(file + ".new", file, overwrite: true);
        return this;
    }

    /// <summary>Changes the signed-in account behind the game's back.</summary>
    public Driver EditAccount(Action<Player> edit)
    {
        Server.EditAccount(NetworkManager.Instance!._userKey, edit);
        return this;
    }

    /// <summary>What the server holds for the signed-in account.</summary>
    public T ReadAccount<T>(Func<Player, T> read) => Server.ReadAccount(NetworkManager.Instance!._userKey, read);
}
