/*
 * Connects the player's Energy to the rest of the game, with the rule from the stamina table.
 * Welcome and each LevelReached event fill it, Spend takes points or refuses, and AddToInfo
 * reports it. The refill is left to Energy, which is given the current time on each fill and
 * spend.
 */
namespace Matchkeep.Server;

/// <summary>The energy that chapter battles cost. A new level fills it.</summary>
sealed class Stamina : Feature
{
    public override void Welcome(Request request) => Fill(request);

    public override void On(Request request, GameEvent happened)
    {
        if (happened is LevelReached)
            Fill(request);
    }

    /// <summary>
    /// Section may return an object that another feature has already begun to fill, so members are
    /// added to it and it is never replaced.
    /// </summary>
    public override void AddToInfo(Request request, JsonObject info) =>
        AddTo(info.Section("stamina"), request.Player)
            .With("maxStamina", request.Tables.Stamina.Cap)
            .With("StaminaRefillMinute", request.Tables.Stamina.RefillMinutes);

    /// <summary>
    /// Throws when the points don't suffice, so a caller that gets past this call has paid.
    /// </summary>
    public static void Spend(Request request, int points)
    {
        if (!request.Player.Stamina.TrySpend(points, request.Now, request.Tables.Stamina))
            throw Refusal.NotEnoughStamina();
    }

    /// <summary>Adds the stored points and the moment from which the client counts the refill.</summary>
    public static JsonObject AddTo(JsonObject reply, Player player) =>
        reply.With("stamina", player.Stamina.Stored).With("staminaUpdateTime", Wire.Time(player.Stamina.Since));

    static void Fill(Request request) => request.Player.Stamina.Fill(request.Now, request.Tables.Stamina);
}

public sealed partial class Player
{
    public Energy Stamina { get; set; } = new();
}

public sealed partial class Tables
{
    public EnergyRule Stamina { get; } = folder.Record<EnergyRule>("stamina");
}

public sealed partial class Refusal
{
    public static Refusal NotEnoughStamina() => new(301);
}
