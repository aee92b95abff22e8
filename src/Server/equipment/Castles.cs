/*
 * Lists, upgrades and sells castles. The shared state is the player's Castles, which maps a
 * castle's id to its level; an id that is absent is a castle not owned. Upgrade and Buy first
 * refuse what is not allowed, then spend, and only then write the level. Cells is the one layout
 * behind the list, the account infos and the reply to a purchase.
 */
namespace Matchkeep.Server;

/// <summary>Buying castles with gems and upgrading them with gold.</summary>
sealed class Castles : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("/castle/list", List);
        routes.Post("/castle/upgrade", Upgrade);
        routes.Post("/castle/buy", Buy);
    }

    /// <summary>
    /// In Dev mode a new account owns every castle, otherwise only the one in its starting deck.
    /// </summary>
    public override void Welcome(Request request)
    {
        foreach (
            var row in request.Tables.Castles.Where(row => request.Dev || row.Id == request.Tables.StartingDeck.Castle)
        )
            request.Player.Castles[row.Id] = 1;
    }

    /// <summary>
    /// Here the list goes in as a string of JSON, whereas "/castle/list" returns the array itself.
    /// </summary>
    public override void AddToInfos(Request request, JsonObject infos) =>
        infos["castle"] = List(request).ToJsonString();

    /// <summary>A castle and the player's state of it, in the order of cells that the client reads.</summary>
    public static JsonArray Cells(Request request, CastleRow row)
    {
        const int unused = 0;
        var owned = request.Player.Castles.ContainsKey(row.Id);
        // A castle not owned is shown at level 1, with the cost of leaving that level.
        var level = request.Player.Castles.GetValueOrDefault(row.Id, 1);
        // csharpier-ignore
        return
        [
            row.Id, row.Grade, row.Target, row.Atk, row.ASpeed, row.Hp, row.UpgradeRate, row.MaxLevel, unused, unused,
            row.Para1, row.Para2, row.Para3, row.Para4, row.Para5,
            level, Wire.Flag(owned), request.Tables.Tuning.CostOf(row, level) ?? 0, row.PriceType, row.Price,
        ];
    }

    static JsonArray List(Request request) => Wire.Array(request.Tables.Castles, row => Cells(request, row));

    static JsonObject Upgrade(Request request)
    {
        var (player, tuning) = (request.Player, request.Tables.Tuning);
        var row = request.Form.Row("itemId", request.Tables.Castles);
        if (!player.Castles.TryGetValue(row.Id, out var level))
            throw Refusal.NotOwned();

        // The cost is worked out before SpendGold runs, so at the highest level the refusal comes
        // before any gold is touched. From level 3 the player pays entry 2, and the reply then
        // quotes entry 3, or 0 if level 4 is the highest.
        player.Wallet.SpendGold(tuning.CostOf(row, level) ?? throw Refusal.AtHighestLevel());
        player.Castles[row.Id] = ++level;
        return Upgrades.Reply(player, Upgrades.Item(row.Id, level, tuning.CostOf(row, level) ?? 0));
    }

    // No grant: nothing would reveal it, and it would turn up in the next reveal.
    static JsonObject Buy(Request request)
    {
        var player = request.Player;
        var row = request.Form.Row("itemId", request.Tables.Castles);
        if (player.Castles.ContainsKey(row.Id))
            throw Refusal.AlreadyOwned();
        if (!row.IsSoldForGems)
            throw Refusal.NotForSale();

        player.Wallet.SpendGems(row.Price);
        player.Castles[row.Id] = 1;
        return new()
        {
            ["itemId"] = row.Id,
            ["info"] = Cells(request, row),
            ["asset"] = player.Wallet.ToAsset(),
        };
    }
}
