/*
 * Runs a chain of server requests that starts with a version check. If that passes, a device
 * without a user key first creates an account, and then the queued steps go out one by one, each
 * answer being reported before the next step is sent. The match server buttons work apart from
 * this chain, through NetworkManager.
 */
using Http = Matchkeep.QM.Http;

namespace Matchkeep;

/// <summary>The smoke test: sends the game server's main read requests, each on the answer to the one before.</summary>
public sealed partial class TestManager : Component
{
    /// <param name="Name">What the answer is listed as.</param>
    sealed record Step(string Name, Action<HttpResponseCallback> Send);

    /// <summary>Whatever an answer's code, the next request goes out.</summary>
    readonly Queue<Step> chain = new([
        new("OnLogin", Http.Account.Login),
        new("GetInfo", Http.Account.GetInfo),
        new("GetCharacterList", Http.Character.getList),
        new("GetGolfClubList", Http.GolfClub.getList),
        new("GetGolfBallList", Http.GolfBall.getList),
        new("CharacterSetItem", done => Http.Character.setItem(Rng.Range(1, CharacterList.list.Count), done)),
        new("GetShopInfo", Http.Shop.GetShopInfo),
        new("GetBoxInfo", Http.Box.GetBoxInfo),
        new("GetDailyMission", Http.DailyMission.GetDailyMission),
        new("GetAdRewardInfo", Http.AdReward.GetInfo),
        new("GetLeagueRankingTop", Http.Ranking.GetLeagueRankingTop),
        new("GetLocalRankingTop", Http.Ranking.GetLocalRankingTop),
        new("GetWorldRankingTop", Http.Ranking.GetWorldRankingTop),
        new("GetLeague1stRewardInfo", Http.Ranking.GetLeague1stRewardInfo),
        new("GetGiftList", Http.GiftBox.GetGiftList),
        new("GetMailBox", Http.MailBox.GetMailBox),
    ]);

    /// <summary>
    /// Expects the network manager to exist already; without one, the first use throws.
    /// </summary>
    static NetworkManager Network => NetworkManager.Instance!;

    public void ConnectPVPServer() => Network.ConnectServer(OnConnectPVPServer);

    public void OnConnectPVPServer(int errorCode)
    {
        // The match request goes out only after a successful connection, that is, a code of 0 or
        // less.
        if (errorCode <= 0)
            Network.MatchStart(new DevLoadout(1, 1, 1, 1, 1, 1).ToMatchRequest(stage: 1));
    }

    public void DisconnectPVPServer() => Network.DisconnectServer();

    public void OnMainUI() => Scenes.Load(SceneNames.Lobby);

    protected override void OnStarted() => Http.Account.CheckVersion(OnCheckVersion);

    void OnCheckVersion(int errorCode, string? data)
    {
        Report(nameof(OnCheckVersion), errorCode);
        // A failed version check ends the test here, unlike errors in later steps.
        if (errorCode > 0)
            return;
        // A stored key means that an account exists, so the chain can begin with its login.
        if (Network._userKey.Length > 0)
        {
            SendNext();
            return;
        }
        var nick = $"Player{Rng.Range(10_000, 99_999)}";
        Preferences.SetString("NICK", nick);
        // Not part of the queue, but sent the same way, so its answer also sets the chain going.
        Send(new("OnCreate", done => Http.Account.Create(nick, done)));
    }

    void SendNext()
    {
        // An empty queue ends the run without further action.
        if (chain.TryDequeue(out var step))
            Send(step);
    }

    /// <summary>
    /// A step's lambda runs only when the step is sent, so setItem reads the character count after
    /// the character list has been answered.
    /// </summary>
    void Send(Step step) =>
        step.Send(
            (errorCode, _) =>
            {
                Report(step.Name, errorCode);
                SendNext();
            }
        );
}
