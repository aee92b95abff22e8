namespace Matchkeep.Server;

/// <summary>What the relay needs of the stored accounts, one transaction each. None is made under the relay's lock.</summary>
sealed class RelayAccounts(GameServer server)
{
    public Task<long?> AuthenticateAsync(string sessionKey) =>
        server.Transact(request => request.Keys.AccountOfSession(sessionKey));

    /// <summary>Checks a match description against the account; none when the account may not play with it.</summary>
    public Task<Entry?> AdmitAsync(long account, Payload description) =>
        server.Transact(
            account,
            request =>
                Tickets.HasOne(request) && Contenders.Check(request, description) is { } player
                    ? new Entry(
                        player,
                        AiRivals.MatchFor(player, request.Tables),
                        server.Options.TimeProvider.GetUtcNow()
                    )
                    : null
        );

    /// <summary>Spends the ticket and notes the match on the account. False when there is no ticket left.</summary>
    public Task<bool> BeginAsync(long account, Guid match) =>
        server.Transact(account, request => PvpBattles.TryBegin(request, match));

    public Task SettleAsync(long account, Guid match, MatchOutcome outcome) =>
        server.Transact(account, request => PvpBattles.Settle(request, match, outcome));
}
