/*
 * Supplies the stamina prices, amounts and advertisement counts from the account, and sends the
 * two refill requests for the base class.
 */
namespace Matchkeep;

/// <summary>Tops up the stamina that chapter battles cost.</summary>
public sealed class StaminaPopup() : RefillPopup("STAMINA", "stamina", Palette.Green)
{
    /// <summary>
    /// The five values are passed by position, so their order must match Terms.
    /// </summary>
    protected override Terms Current =>
        new(
            Account.staminaGemPrice,
            Account.staminaGemRefillAmount,
            Account.staminaAdRefillAmount,
            Account.staminaAdCount,
            Account.staminaAdCountMax
        );

    protected override void RequestByGem(HttpResponseCallback callback) =>
        QM.Http.Stamina.IncreaseStaminaByGem(callback);

    protected override void RequestByAd(HttpResponseCallback callback) => QM.Http.Stamina.IncreaseStaminaByAd(callback);
}
