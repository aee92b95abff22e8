/*
 * Names the events in both directions of the relay socket and builds their smallest arguments.
 * Frame matches incoming names against Names, and RelayConnection switches on the constants.
 */
namespace Matchkeep.Server;

/// <summary>The names of the socket events that the game and the relay exchange.</summary>
static class PvpEvent
{
    const string Prefix = "ybghbggxu6hqxuqeq/";

    /// <summary>
    /// These must stay constants to serve as case labels. One left out of Names would still be
    /// recognised, because the switch compares text, but each arrival would allocate a string.
    /// </summary>
    public const string Auth = Prefix + "auth";
    public const string MatchStart = Prefix + "matchStart";
    public const string BattleStart = Prefix + "battleStart";
    public const string LoadingDone = Prefix + "loadingDone";
    public const string EnterScene = Prefix + "onEnterInGameScene";
    public const string Event = Prefix + "event";
    public const string EventAck = Prefix + "eventAck";
    public const string ReqPacket = Prefix + "reqPacket";
    public const string Chat = Prefix + "chat";
    public const string Giveup = Prefix + "giveup";
    public const string LostOpponent = Prefix + "lostOpponent";
    public const string BattleOver = Prefix + "battleOverRes";
    public const string Disconnect = Prefix + "disconnect";
    public const string Ping = Prefix + "ping";
    public const string Pong = Prefix + "pong";

    /// <summary>
    /// The default argument of Seat.Emit, for events that carry nothing.
    /// </summary>
    public const string NoData = "{}";

    /// <summary>Every name above, so that reading one does not make a new string of it.</summary>
    public static readonly string[] Names =
    [
        Auth,
        MatchStart,
        BattleStart,
        LoadingDone,
        EnterScene,
        Event,
        EventAck,
        ReqPacket,
        Chat,
        Giveup,
        LostOpponent,
        BattleOver,
        Disconnect,
        Ping,
        Pong,
    ];

    /// <summary>
    /// Numbered(7) gives {"seq":7}, the same member that RelayConnection reads from incoming
    /// events.
    /// </summary>
    public static string Numbered(int seq) => $$"""{"seq":{{seq}}}""";
}
