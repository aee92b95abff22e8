/*
 * Supplies the PvP ticket prices, amounts and advertisement counts from the account, and sends the
 * two refill requests for the base class.
 */
namespace Matchkeep;

/// <summary>Tops up the tickets that PvP matches cost.</summary>
public sealed class TicketPopup() : RefillPopup("TICKET", "ticket", Palette.Gold)
{
    /// <summary>
    /// Passed by position, in the order of Terms.
    /// </summary>
    protected override Terms Current =>
        new(
            Account.ticketPVPGemPrice,
            Account.ticketGemRefillAmount,
            Account.ticketAdRefillAmount,
            Account.ticketPVPAdCount,
            Account.ticketPVPAdCountMax
        );

    protected override void RequestByGem(HttpResponseCallback callback) =>
        QM.Http.Stamina.IncreaseTicketByGem(callback);

    protected override void RequestByAd(HttpResponseCallback callback) => QM.Http.Stamina.IncreaseTicketByAd(callback);
}
