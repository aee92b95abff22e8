using Matchkeep.QM.Data;
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed partial class Driver
{
    /// <summary>Starts in the lobby, as a new account past the tutorial, with no popup in the way.</summary>
    public static Driver InLobby(Action<Player>? edit = null, Setup? setup = null) => Launch(setup).EnterLobby(edit);

    /// <summary>From the title of a new profile: makes an account, lets the test change it, and loads it.</summary>
    public Driver EnterLobby(Action<Player>? edit = null, string nick = "Guest48210377")
    {
        NetworkManager.Instance!._addrGameServer = LaunchOptions.Current.ServerUrl.Result;
        QM.Http.Account.Create(nick);
        WaitForServer().EditAccount(player => player.TutorialStep = PastTheTutorial).EditAccount(edit ?? (_ => { }));

        Scenes.Load(SceneNames.LoadingData);
        WaitUntil(() => WeaponList.list.Count > 0);
        QM.Data.LoginReward.isAttendance = false;
        return WaitForScene(setup.Scene ?? SceneNames.Lobby);
    }
}
