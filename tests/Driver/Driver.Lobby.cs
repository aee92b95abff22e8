using Matchkeep.QM.Data;
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed partial class Driver
{
    /// <summary>Whether the home page is shown, with nothing over it.</summary>
    public bool IsAtHome =>
        Scenes.Active.Name == SceneNames.Lobby && CanClick("Home/Play") && !IsShown("Dark") && !IsShown("Dark2");

    /// <summary>Starts in the lobby, as a new account past the tutorial, with no popup in the way.</summary>
    public static Driver InLobby(Action<Player>? edit = null, Setup? setup = null) => Launch(setup).EnterLobby(edit);

    /// <summary>Starts in a scene that no live path reaches, as --scene does, with such an account.</summary>
    public static Driver InScene(string scene, Setup? setup = null) =>
        InLobby(setup: (setup ?? new()) with { Scene = scene });

    /// <summary>From the title of a new profile: makes an account, lets the test change it, and loads it.</summary>
    public Driver EnterLobby(Action<Player>? edit = null, string nick = "Guest48210377") =>
        SignUp(nick)
            .EditAccount(player => player.TutorialStep = PastTheTutorial)
            .EditAccount(edit ?? (_ => { }))
            .LoadLobby();

    public Driver SignUp(string nick)
    {
        NetworkManager.Instance!._addrGameServer = LaunchOptions.Current.ServerUrl.Result;
        QM.Http.Account.Create(nick);
        return WaitForServer();
    }

    public Driver LoadLobby()
    {
        Scenes.Load(SceneNames.LoadingData);
        WaitUntil(() => WeaponList.list.Count > 0);
        QM.Data.LoginReward.isAttendance = false;
        return WaitForScene(setup.Scene ?? SceneNames.Lobby);
    }

    /// <summary>Restarts on the same profile and waits for the lobby.</summary>
    public Driver RestartIntoLobby() => Restart().WaitForLobby();

    /// <summary>Waits until the start-up has loaded an account and opened the lobby, with no login reward in the way.</summary>
    public Driver WaitForLobby() =>
        WaitUntil(
                () =>
                {
                    QM.Data.LoginReward.isAttendance = false;
                    return Scenes.Active.Name == SceneNames.Lobby;
                },
                60,
                "the lobby"
            )
            .Step();

    /// <summary>Fills in the card that stands in for a social service.</summary>
    public Driver SignInAs(string name) =>
        Type("SignInCard/Name", name).Type("SignInCard/Passphrase", "open sesame").Click("SignInCard/Confirm");

    /// <summary>Waits until the top bar shows the gems and the gold that the server holds.</summary>
    public Driver WaitForBalances()
    {
        var held = ReadAccount(player => ($"{player.Wallet.Gems}", $"{player.Wallet.Gold}"));
        return WaitUntil(() => (TextOf("TopBar/Gem"), TextOf("TopBar/Gold")) == held, 5, $"the balances {held}");
    }
}
