namespace Matchkeep.Server;

/// <summary>A match as the account sees it. Trophies move when it is decided; the rest is paid at its end request.</summary>
sealed class PvpBattles : Feature
{
    static readonly PvpPay Nothing = new()
    {
        Trophies = 0,
        Gold = 0,
        Exp = 0,
        Points = 0,
        PassPoints = 0,
    };

    public override void Map(Routes routes)
    {
        routes.Post("/pvp/beginGame", Begin);
        // The players tell each other of their waves; the server only hears of the end.
        routes.Post("/pvp/clearWave", _ => new JsonObject());
        routes.Post("/pvp/endGame", End);
    }

    public static bool TryBegin(Request request, Guid match)
    {
        if (!Tickets.TrySpendOne(request))
            return false;
        request.Player.Pvp.Battle = new() { Match = match };
        return true;
    }

    /// <summary>Stores the outcome and moves the trophies, once. False if that was done, or the match is not the latest.</summary>
    public static bool Settle(Request request, Guid match, MatchOutcome outcome)
    {
        if (request.Player.Pvp.Battle is not { Outcome: null } battle || battle.Match != match)
            return false;
        battle.Outcome = outcome;
        if (outcome != MatchOutcome.NoWinner)
            battle.TrophyChange = Trophies.Move(request, PayFor(outcome, request.Tables).Trophies);
        return true;
    }

    static JsonObject Begin(Request request)
    {
        if (!Tickets.HasOne(request))
            throw Refusal.NoTicket();
        if (request.Player.Pvp.Battle is { Outcome: not null })
            request.Player.Pvp.Battle = null;
        return new() { ["waveList"] = request.Tables.PvpWaves.Recipe.ToWaveList() };
    }

    JsonObject End(Request request)
    {
        var claimsWin = request.Form.Int("win", max: 1) == 1;
        var wave = Math.Min(request.Form.Int("wave"), request.Tables.PvpWaves.Recipe.Waves);
        if (request.Player.Pvp.Battle is not { } battle)
            return Reply(request, MatchOutcome.NoWinner, Nothing);

        if (battle.Outcome is null)
        {
            var relay = Server.Features.OfType<Arena>().Single().Relay;
            // Both players at once, or the rank in this reply would leave the other's trophies out.
            foreach (var (account, outcome) in relay.Conclude(battle.Match, request.Player.Id, claimsWin))
                request.For(account, theirs => Settle(theirs, battle.Match, outcome));
        }
        battle.Paid ??= Pay(request, battle, wavesCleared: Math.Max(wave - 1, 0));
        return Reply(request, battle.Outcome, battle.Paid);
    }

    static PvpPay Pay(Request request, PvpBattle battle, int wavesCleared)
    {
        // The pause dialog promises this to whoever leaves by it. Nor does a match left count for missions or the pass.
        if (battle.Outcome == MatchOutcome.Left)
            return Nothing with { Trophies = battle.TrophyChange };

        var (player, table) = (request.Player, request.Tables.Pvp);
        var pay = PayFor(battle.Outcome, request.Tables);
        pay = pay with
        {
            Trophies = battle.TrophyChange,
            Gold = pay.Gold + wavesCleared * table.GoldPerWave,
            Points = Math.Clamp(table.PointsPerChest - player.Pvp.Points, 0, pay.Points),
        };

        player.Wallet.Gold += pay.Gold;
        player.Pvp.Points += pay.Points;
        Levels.GainExp(request, pay.Exp);
        request.Announce(
            new BattleEnded(BattleMode.Pvp, battle.Outcome == MatchOutcome.Won, wavesCleared, pay.PassPoints)
        );
        return pay;
    }

    static PvpPay PayFor(MatchOutcome? outcome, Tables tables) =>
        outcome == MatchOutcome.Won ? tables.Pvp.Win : tables.Pvp.Loss;

    static JsonObject Reply(Request request, MatchOutcome? outcome, PvpPay paid) =>
        new()
        {
            ["win"] = Wire.Flag(outcome == MatchOutcome.Won),
            ["noWinner"] = Wire.Flag(outcome == MatchOutcome.NoWinner),
            ["gainGold"] = paid.Gold,
            ["gainExp"] = paid.Exp,
            ["maxExp"] = Levels.MaxExp(request),
            ["rewardTrophy"] = paid.Trophies,
            ["battlePoint"] = paid.PassPoints,
            ["rewardPVPPoint"] = paid.Points,
            ["rank"] = Ranking.Pvp.RankOf(request),
        };
}
