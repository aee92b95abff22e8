namespace Matchkeep.Server;

/// <summary>One transaction, as a rule sees it. What the rule changes in the player is saved unless it throws.</summary>
public sealed class Request
{
    readonly GameServer server;
    Player? player;

    internal Request(GameServer server, Database database, ServerSettings settings, Form form, string origin)
    {
        this.server = server;
        Database = database;
        Settings = settings;
        Form = form;
        Origin = origin;
        // Whole seconds, as on the wire, so that the client's countdowns and the server's agree.
        Now = DateTime.UnixEpoch.AddSeconds(server.Options.TimeProvider.GetUtcNow().ToUnixTimeSeconds());
    }

    public Form Form { get; }
    public Database Database { get; }
    public Random Luck => server.Options.Luck;
    public ServerSettings Settings { get; }
    public Tables Tables => server.Tables;
    public Player Player => player ?? throw new InvalidOperationException("No player has entered this request.");

    /// <summary>The address at which the client reached the server.</summary>
    public string Origin { get; }

    public DateTime Now { get; }
    public DateOnly Today => DateOnly.FromDateTime(Now);
    public DateTime NextDayStart => Now.Date.AddDays(1);
    public Season Season => Tables.Seasons.At(Now);
    public bool Dev => server.Options.Dev;

    internal AccountStore Accounts => new(Database);
    internal KeyStore Keys => new(Database);
    internal IReadOnlyList<Feature> Features => server.Features;

    public void Announce(GameEvent happened)
    {
        foreach (var feature in Features)
            feature.On(this, happened);
    }

    /// <summary>Applies a rule to another player's account within this transaction.</summary>
    public T For<T>(long accountId, Func<Request, T> rule) =>
        accountId == player?.Id
            ? rule(this)
            : new Request(server, Database, Settings, Form, Origin).Enter(accountId).Apply(rule);

    internal T Apply<T>(Func<Request, T> rule)
    {
        var result = rule(this);
        if (player is not null)
            Accounts.Save(player);
        return result;
    }

    internal Request EnterSession(string sessionKey) =>
        Enter(Keys.AccountOfSession(sessionKey) ?? throw Refusal.DeadSession());

    internal Request Enter(long accountId)
    {
        player = Accounts.Load(accountId);
        RollOver();
        return this;
    }

    internal void EnterNewAccount(string nick)
    {
        player = Accounts.Create(nick);
        player.SeasonSeen = Season.Number;
        foreach (var feature in Features)
            feature.Welcome(this);
        RollOver();
    }

    // Only forwards: a clock that is set back must not hand out a day's gifts again.
    void RollOver()
    {
        if (Player.SeasonSeen < Season.Number)
        {
            var ended = Tables.Seasons[Player.SeasonSeen];
            Player.SeasonSeen = Season.Number;
            foreach (var feature in Features)
                feature.OnNewSeason(this, ended);
        }
        if (Player.DaySeen < Today)
        {
            Player.DaySeen = Today;
            foreach (var feature in Features)
                feature.OnNewDay(this);
        }
    }
}
