namespace Matchkeep;

// A match from its announcement to the first wave: the battle start and the two handshakes.
public sealed partial class NetworkManager
{
    bool _matchStart;
    bool _bAIBattle;
    bool _bLoadingDone;
    bool _bEnterIngameDone;
    bool enteredScene;
    Peer? opponent;

    /// <summary>How the player entered the match; the match description carries it.</summary>
    public static EntranceType entranceType { get; set; }

    /// <summary>Runs once the rival and the seeds are known.</summary>
    public Action? _callbackOnBattleStart { get; set; }

    /// <summary>Seeds what both sides draw alike.</summary>
    public long _random_seed { get; private set; } = 1;

    /// <summary>Seeds the host's side.</summary>
    public int _random_seedR { get; private set; } = 1;

    /// <summary>Seeds the other side.</summary>
    public int _random_seedB { get; private set; } = 1;

    /// <summary>None outside a battle scene.</summary>
    public IBattle? Battle => Scenes.Find<IBattle>();

    public static bool IsMatchStart() => Instance is { _matchStart: true };

    public static bool IsLoadingComplete() => Instance is { _bLoadingDone: true };

    public static bool IsEnterInGameDone() => Instance is { _bEnterIngameDone: true };

    public static bool IsAIBattle() => Instance is { _bAIBattle: true };

    public long GetSeed() => _random_seed;

    /// <summary>A description without a deck, for trying the relay out.</summary>
    public static string MakeMatchData() =>
        """{"nick":"","level":1,"emblem":1,"trophy":0,"guildId":"","guildName":"","tier":1,"tierId":1,"characterId":1}""";

    /// <summary>Asks for an opponent, once on each connection.</summary>
    public void MatchStart(string json)
    {
        if (_matchStart)
            return;
        _matchStart = true;
        Emit(PvpEvent.MatchStart, json);
    }

    public void LoadingDone() => Emit(PvpEvent.LoadingDone);

    /// <summary>Announces the arrival in the battle scene. Play starts when the relay echoes it.</summary>
    public void EenterInGameScene()
    {
        enteredScene = true;
        Emit(PvpEvent.EnterScene);
    }

    public void SendChat(int chatId)
    {
        if (!_bDontSendPacket)
            Emit(PvpEvent.Chat, $$"""{"chatId" : {{chatId}}}""");
    }

    public void NextHole(int curRound) => Emit(PvpEvent.NextHole, $"{curRound}");

    void OnBattleStart(string text)
    {
        // After a reconnection the relay repeats a battle start that it cannot know to have arrived.
        if (opponent is not null || delivery is null)
            return;
        var json = Json.Parse(text);
        _random_seed = json["seed"].AsLong;
        Rng.Seed((int)_random_seed);
        _random_seedR = json["seedR"].AsInt;
        _random_seedB = json["seedB"].AsInt;
        _bAIBattle = _bDontSendPacket = json["aiBattle"].AsBool;
        pvpManager.SetPvPRivalData(json);
        _matchStart = true;

        delivery.myPeer.isHost = pvpManager.IsHost;
        StartDelivery(delivery, opponent = new() { id = json["opponentId"].AsText, isHost = !pvpManager.IsHost });
        if (_bAIBattle)
            Preferences.SetInt("StageNumber", pvpManager.rivalData.StageNumber);
        _callbackOnBattleStart?.Invoke();
    }

    void OnLoadingDone() => _bLoadingDone |= !_bLostOpponent;

    void OnEnterInGameScene()
    {
        if (_bEnterIngameDone)
            return;
        _bEnterIngameDone = true;
        // An echo that crossed a surrender or a notice on its way must not bring the battle back to life.
        if (!_bBattleOver && Battle is { IsGameOver: false } battle)
            battle.OnStart();
    }
}
