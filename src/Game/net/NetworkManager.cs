namespace Matchkeep;

/// <summary>The game's one network object: who this client is, where the servers are, and the PvP connection.</summary>
public sealed partial class NetworkManager : MonoSingleton<NetworkManager>
{
    /// <summary>Comes before the path of every game-server endpoint but the version check.</summary>
    public const string PROTOCOL_PREFIX = "/wqzhxmvnbtyecgpaus";

    public string _addrGameServer { get; set; } = "";

    /// <summary>The address of the PvP relay, as the version check gives it.</summary>
    public string _addrLeagueServer { get; set; } = "";

    /// <summary>Kept in memory only, and replaced by every login.</summary>
    public string _sessionKey { get; set; } = "";

    public string _version { get; } = typeof(NetworkManager).Assembly.GetName().Version!.ToString(3);

    public string _nick => Preferences.GetString("NICK");

    /// <summary>Empty while the player is signed out.</summary>
    public string _userKey => CredentialStore.Read(CredentialStore.UserKey);

    public string _secretKey => CredentialStore.Read(CredentialStore.SecretKey);

    public void RestartClient()
    {
        Tweens.KillAll();
        Scenes.Load(0);
    }

    protected override void OnCreated() => LiveForWholeRun();
}
