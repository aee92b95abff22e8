/*
 * Tops up a player's stamina or PvP tickets, paid for with gems or counted against an ad
 * allowance. Each route picks a Tank, which ties one energy to its rule, its allowance and its
 * refill prices, so that ForGems and ForAd serve both energies. They take the payment first and
 * then call Pour, which adds the points and builds the reply.
 */
namespace Matchkeep.Server;

/// <summary>Stamina and PvP tickets, for gems or for an advertisement.</summary>
sealed class Refills : Feature
{
    public override void Map(Routes routes)
    {
        // Both families top up the same stamina; the ticket routes exist only under "stamina".
        foreach (var family in new[] { "stamina", "tour" })
        {
            routes.Post($"/{family}/increaseStaminaByGem", request => ForGems(request, StaminaOf(request)));
            routes.Post($"/{family}/increaseStaminaByAd", request => ForAd(request, StaminaOf(request)));
        }
        routes.Post("/stamina/increaseTicketByGem", request => ForGems(request, TicketsOf(request)));
        routes.Post("/stamina/increaseTicketByAd", request => ForAd(request, TicketsOf(request)));
    }

    public override void AddToInfo(Request request, JsonObject info)
    {
        var (stamina, tickets) = (request.Tables.Refills.Stamina, request.Tables.Refills.Tickets);
        // The returned object is dropped, so this relies on With writing into the section itself.
        WithAdCounts(info.Section("stamina"), request)
            .With("staminaAdCountMax", stamina.Ads.PerDay)
            .With("StaminaGemPrice", stamina.GemPrice)
            .With("StaminaGemRefillAmount", stamina.ForGems)
            .With("StaminaAdRefillAmount", stamina.ForAd)
            .With("MaxTicketAdCount", tickets.Ads.PerDay)
            .With("TicketGemPrice", tickets.GemPrice)
            .With("TicketGemRefillAmount", tickets.ForGems)
            .With("TicketAdRefillAmount", tickets.ForAd);
    }

    static JsonObject ForGems(Request request, Tank tank)
    {
        // Has to come before Pour: with too few gems this throws, and no points are added.
        request.Player.Wallet.SpendGems(tank.Refill.GemPrice);
        return Pour(request, tank, tank.Refill.ForGems);
    }

    static JsonObject ForAd(Request request, Tank tank)
    {
        tank.Ads.Take(request.Now, tank.Refill.Ads);
        return Pour(request, tank, tank.Refill.ForAd);
    }

    static JsonObject Pour(Request request, Tank tank, int points)
    {
        var player = request.Player;
        tank.Energy.Add(points, request.Now, tank.Rule);
        // Built after the points are added, so that the reply reflects the refill. It covers
        // stamina, tickets and both ad counts, whichever energy was topped up.
        return WithAdCounts(Tickets.AddTo(Stamina.AddTo(player.Wallet.ToAsset(), player), player), request);
    }

    static JsonObject WithAdCounts(JsonObject reply, Request request) =>
        reply
            .With("staminaAdCount", request.Player.StaminaAds.TakenToday(request.Now))
            .With("ticketPVPAdCount", request.Player.TicketAds.TakenToday(request.Now));

    static Tank StaminaOf(Request request) =>
        new(request.Player.Stamina, request.Tables.Stamina, request.Player.StaminaAds, request.Tables.Refills.Stamina);

    static Tank TicketsOf(Request request) =>
        new(
            request.Player.Pvp.Tickets,
            request.Tables.Pvp.Tickets,
            request.Player.TicketAds,
            request.Tables.Refills.Tickets
        );

    sealed record Tank(Energy Energy, EnergyRule Rule, Allowance Ads, RefillRule Refill);
}

public sealed partial class Player
{
    public Allowance StaminaAds { get; set; } = new();
    public Allowance TicketAds { get; set; } = new();
}
