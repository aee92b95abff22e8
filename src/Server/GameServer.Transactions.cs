namespace Matchkeep.Server;

public sealed partial class GameServer
{
    /// <summary>Applies a rule as one atomic change. The task ends once that change is on disk.</summary>
    public Task<T> Transact<T>(Func<Request, T> rule) => Transact(Form.Empty, "", rule);

    /// <summary>The same for the player of a session key, refusing a dead one.</summary>
    public Task<T> Transact<T>(string sessionKey, Func<Request, T> rule) =>
        Transact(request => rule(request.EnterSession(sessionKey)));

    /// <summary>The same for the player whose <see cref="Player.Id"/> is given.</summary>
    public Task<T> Transact<T>(long accountId, Func<Request, T> rule) =>
        Transact(request => rule(request.Enter(accountId)));

    /// <summary>Changes the account of a user key or a session key, and returns when the change is on disk.</summary>
    public void EditAccount(string key, Action<Player> edit) =>
        ReadAccount(
            key,
            player =>
            {
                edit(player);
                return player;
            }
        );

    /// <summary>Reads from the account of a user key or a session key.</summary>
    public T ReadAccount<T>(string key, Func<Player, T> read) =>
        Transact(request =>
            {
                var accountId = request.Accounts.FindByUserKey(key) ?? request.Keys.AccountOfSession(key);
                return read(request.Enter(accountId ?? throw Refusal.UnknownPlayer()).Player);
            })
            .GetAwaiter()
            .GetResult();

    Task<T> Transact<T>(Form form, string origin, Func<Request, T> rule)
    {
        var current = settings.Current;
        return store.Submit(database => new Request(this, database, current, form, origin).Apply(rule));
    }
}
