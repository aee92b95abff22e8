namespace Matchkeep.QM.Data;

// Stamina and tickets: what battles cost.
public static partial class Account
{
    public static int stamina;
    public static int maxStamina;
    public static string staminaUpdateTime = "";
    public static int staminaAdCount;
    public static int staminaAdCountMax;
    public static int staminaGemPrice;
    public static int staminaRefillMinute = 1;
    public static int staminaGemRefillAmount = 1;
    public static int staminaAdRefillAmount = 1;

    public static int ticketPVP;
    public static int maxTicketPVP;
    public static string ticketPVPUpdateTime = "";
    public static int ticketPVPAdCount;
    public static int ticketPVPAdCountMax;
    public static int ticketPVPGemPrice;
    public static int ticketPVPRefillMinute = 1;
    public static int ticketGemRefillAmount = 1;
    public static int ticketAdRefillAmount = 1;

    public static int magicBoxTicket;
    public static int luckyshotTicket;
    public static int luckyshotFreeTicket;

    /// <summary>The stamina at this moment: the stored value and what has trickled in since.</summary>
    public static int Stamina => Trickle.Current(stamina, maxStamina, staminaUpdateTime, staminaRefillMinute);

    /// <summary>The PvP tickets at this moment.</summary>
    public static int TicketPVP => Trickle.Current(ticketPVP, maxTicketPVP, ticketPVPUpdateTime, ticketPVPRefillMinute);

    /// <summary>Takes the stored stamina from a reply that spent or refilled it.</summary>
    public static void SetStamina(Json json) =>
        (stamina, staminaUpdateTime) = (json["stamina"].AsInt, json["staminaUpdateTime"].AsLocalTime);

    /// <summary>Takes the stored PvP tickets from a reply that spent or refilled them.</summary>
    public static void SetTicketPVP(Json json) =>
        (ticketPVP, ticketPVPUpdateTime) = (json["ticketPVP"].AsInt, json["ticketPVPUpdateTime"].AsLocalTime);

    static void ReadEnergy(Json json)
    {
        // The block is an object under "stamina", or lies in the root without the refill settings.
        var isNested = json["stamina"].Count > 0;
        var block = isNested ? json["stamina"] : json;

        stamina = block["stamina"].AsInt;
        maxStamina = block["maxStamina"].AsInt;
        staminaUpdateTime = Trickle.ReadUpdateTime(block["staminaUpdateTime"]);
        staminaAdCount = block["staminaAdCount"].AsInt;
        staminaAdCountMax = block["staminaAdCountMax"].AsInt;
        staminaGemPrice = block["StaminaGemPrice"].AsInt;

        ticketPVP = block["ticketPVP"].AsInt;
        maxTicketPVP = block["MaxTicket"].AsInt;
        ticketPVPUpdateTime = Trickle.ReadUpdateTime(block["ticketPVPUpdateTime"]);
        ticketPVPAdCount = block["ticketPVPAdCount"].AsInt;
        ticketPVPAdCountMax = block["MaxTicketAdCount"].AsInt;
        ticketPVPGemPrice = block["TicketGemPrice"].AsInt;

        if (isNested)
            ReadRefillSettings(block);
    }

    static void ReadRefillSettings(Json block)
    {
        staminaRefillMinute = block["StaminaRefillMinute"].AsInt;
        staminaGemRefillAmount = block["StaminaGemRefillAmount"].AsInt;
        staminaAdRefillAmount = block["StaminaAdRefillAmount"].AsInt;
        ticketPVPRefillMinute = block["TicketRefillMinute"].AsInt;
        ticketGemRefillAmount = block["TicketGemRefillAmount"].AsInt;
        ticketAdRefillAmount = block["TicketAdRefillAmount"].AsInt;
        magicBoxTicket = block["skinTicket"].AsInt;
        luckyshotTicket = block["luckyshotTicket"].AsInt;
        luckyshotFreeTicket = block["luckyshotFreeTicket"].AsInt;
    }
}
