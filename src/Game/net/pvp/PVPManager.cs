namespace Matchkeep;

/// <summary>The PvP message layer: it sends the local side's inputs and replays the peer's. It also knows the rival.</summary>
public sealed partial class PVPManager(NetworkManager network) : MonoSingleton<PVPManager>
{
    public bool IsHost { get; private set; }
    public PvPPlayerData rivalData { get; private set; } = new();

    /// <summary>The names of the battle maps that the host has picked.</summary>
    public List<string> bgObject { get; } = [];

    /// <summary>Runs when the host's map names have arrived.</summary>
    public Action? mapListAction { get; set; }

    /// <summary>Runs once when the opponent is lost during a match.</summary>
    public Action? rivalLostAction { get; set; }

    /// <summary>Readies the layer for a new connection.</summary>
    public void Init()
    {
        AddHandlers();
        bgObject.Clear();
        IsHost = false;
    }

    public void SetPvPRivalData(Json json)
    {
        Log.Info($" DATA : {json}");
        rivalData = PvPPlayerData.From(json["opponentData"]);
        IsHost = json["opponentData"]["team"].AsText == "blue";
    }

    /// <summary>Makes up a rival for a battle without a server.</summary>
    public void TutorialDataSet()
    {
        rivalData = new()
        {
            nick = $"Guest{Rng.Range(10000, 99999)}",
            level = 1,
            StageNumber = 1,
        };
        IsHost = true;
    }

    protected override void OnFrame()
    {
        if (rivalLostAction is not { } action || !NetworkManager.IsMatchStart() || !network.bLostOpponent)
            return;
        rivalLostAction = null;
        action();
    }
}
