using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests that refill stamina and PvP tickets.</summary>
public static class Stamina
{
    public static void IncreaseStaminaByGem(HttpResponseCallback? callback = null) =>
        Post("/stamina/increaseStaminaByGem", StaminaRes.IncreaseStaminaByGem, callback);

    public static void IncreaseStaminaByAd(HttpResponseCallback? callback = null) =>
        Post("/stamina/increaseStaminaByAd", StaminaRes.IncreaseStaminaByAd, callback);

    public static void IncreaseTicketByGem(HttpResponseCallback? callback = null) =>
        Post("/stamina/increaseTicketByGem", StaminaRes.IncreaseTicketByGem, callback);

    public static void IncreaseTicketByAd(HttpResponseCallback? callback = null) =>
        Post("/stamina/increaseTicketByAd", StaminaRes.IncreaseTicketByAd, callback);
}

/// <summary>What the replies about refills change in the data model.</summary>
public static class StaminaRes
{
    public static HttpResponseCallback IncreaseStaminaByGem => OnSuccess(Data.Account.SetStamina, Data.Account.SetGems);

    public static HttpResponseCallback IncreaseStaminaByAd =>
        OnSuccess(Data.Account.SetStamina, reply => Data.Account.staminaAdCount = reply["staminaAdCount"].AsInt);

    public static HttpResponseCallback IncreaseTicketByGem =>
        OnSuccess(Data.Account.SetTicketPVP, Data.Account.SetGems);

    public static HttpResponseCallback IncreaseTicketByAd =>
        OnSuccess(Data.Account.SetTicketPVP, reply => Data.Account.ticketPVPAdCount = reply["ticketPVPAdCount"].AsInt);
}
