namespace Matchkeep.Server;

/// <summary>The energy that PvP matches cost. The account and the mode report the one counter.</summary>
sealed class Tickets : Feature
{
    public override void Welcome(Request request) =>
        request.Player.Pvp.Tickets.Fill(request.Now, request.Tables.Pvp.Tickets);

    public override void AddToInfo(Request request, JsonObject info) =>
        AddTo(info.Section("stamina"), request.Player)
            .With("MaxTicket", request.Tables.Pvp.Tickets.Cap)
            .With("TicketRefillMinute", request.Tables.Pvp.Tickets.RefillMinutes);

    public static bool HasOne(Request request) =>
        request.Player.Pvp.Tickets.At(request.Now, request.Tables.Pvp.Tickets) > 0;

    public static bool TrySpendOne(Request request) =>
        request.Player.Pvp.Tickets.TrySpend(1, request.Now, request.Tables.Pvp.Tickets);

    /// <summary>Adds the stored tickets and the moment from which the client counts the refill.</summary>
    public static JsonObject AddTo(JsonObject reply, Player player) =>
        reply
            .With("ticketPVP", player.Pvp.Tickets.Stored)
            .With("ticketPVPUpdateTime", Wire.Time(player.Pvp.Tickets.Since));
}

public sealed partial class Refusal
{
    public static Refusal NoTicket() => new(351);
}
