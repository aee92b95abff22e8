/*
 * Declares the options for playing and runs a whole session from their values. Play reserves the
 * profile, starts a server in it unless an address is given, opens the window, hands the choices
 * to GameApp and stays in the game loop until that returns. Only then does it ask whether its own
 * server failed to start, and turns a failure that the player can mend into a message and an exit
 * code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Matchkeep.Desktop;

/// <summary>Opens the game in a window, with a server of its own unless another is named.</summary>
sealed class PlayCommand : RootCommand
{
    readonly Option<string> profileFolder = new("--profile")
    {
        Description = "The folder of the preferences, the credentials and the game's own server",
        HelpName = "DIR",
    };

    readonly Option<string> serverUrl = new("--server")
    {
        Description = "Play on this server in place of the game's own",
        HelpName = "URL",
        Validators = { RequireWebAddress },
    };

    readonly Option<bool> dev = new("--dev")
    {
        Description = "Show the development menus, on a profile whose new accounts own everything",
    };

    readonly Option<string> scene = new("--scene") { Description = "Open this scene", HelpName = "NAME" };

    public PlayCommand()
        : base("Matchkeep: a match-three puzzle joined to castle defence")
    {
        Add(profileFolder);
        Add(serverUrl);
        Add(dev);
        Add(scene);
        SetAction(Play);
    }

    static void RequireWebAddress(OptionResult option)
    {
        if (option.Tokens is [var address] && !Browser.IsWebAddress(address.Value))
            option.AddError($"--server takes an address such as http://127.0.0.1:5170, not \"{address.Value}\".");
    }

    static void Start(LaunchOptions options)
    {
        GameApp.Start(options);
        var offered = Scenes.Names.Where(GameApp.OpensAlone);
        // Thrown outside the try in Play, so it unwinds the window, the server and the profile,
        // and Main reports it.
        if (options.Scene is { } name && !offered.Contains(name))
            throw new LaunchException($"--scene cannot open \"{name}\". It can open: {string.Join(", ", offered)}.");
    }

    int Play(ParseResult given)
    {
        NativeHeap.KeepLean();
        var isDev = given.GetValue(dev);
        using var stop = new StopSignal();
        // Held before the server starts in this folder, and released after the server is disposed,
        // because using declarations unwind in reverse.
        using var profile = new Profile(
            given.GetValue(profileFolder) ?? Profile.StandardFolder(isDev ? "dev" : "player")
        );
        var remoteUrl = given.GetValue(serverUrl) is { } url ? new Uri(url).AbsoluteUri.TrimEnd('/') : null;
        using var server = remoteUrl is null ? new EmbeddedServer(profile, isDev) : null;
        // A block of its own, so that the window is gone before an error is shown below.
        using (var window = Window.Open())
        {
            Device.Language = SystemLanguage.Read();
            Device.OpenUrl = Browser.Open;
            Start(
                new()
                {
                    ProfileFolder = profile.Folder,
                    ServerUrl = server?.Url ?? Task.FromResult(remoteUrl!),
                    ServerId = remoteUrl ?? LaunchOptions.EmbeddedServer,
                    Dev = isDev,
                    Scene = given.GetValue(scene),
                }
            );
            // The loop also asks for a failed start, which would otherwise leave the game running
            // without its server.
            new GameLoop(window).Run(until: () => stop.Received.IsCompleted || server is { HasFailed: true });
        }

        try
        {
            server?.ThrowIfFailed();
        }
        catch (Exception error) when (Program.IsForThePlayerToMend(error))
        {
            Program.Refuse(error);
            // Started from a desktop, the player has no terminal to read the reason in.
            Window.ShowError(error.Message);
            return Program.Refused;
        }
        return 0;
    }
}
