namespace Matchkeep.Server;

/// <summary>A game of golf was played to a good end.</summary>
public sealed record GolfWon : GameEvent;

/// <summary>Golf equipment has no missions of its own: its upgrades count towards a hero class's.</summary>
public sealed record GolfItemUpgraded(MissionKind CountsAs) : GameEvent;

/// <summary>One kind of golf equipment, as a deck sees it.</summary>
/// <param name="family">The first segment of the kind's paths, and its member in a deck.</param>
abstract class GolfEquipment(GolfKind kind, string family) : Feature
{
    /// <summary>Fills the cells of what this game does not have: prices, league counts and account bonuses.</summary>
    protected const int None = 0;

    public GolfKind Kind => kind;
    public string Family => family;

    public abstract GolfLocker LockerOf(Player player);

    /// <summary>Puts the item that the request names into the slot that it names.</summary>
    public abstract void Place(Request request, GolfMode mode);
}

/// <summary>Listing, upgrading and equipping one kind of golf equipment, and finding its pieces by winning.</summary>
abstract class GolfEquipment<TRow>(GolfKind kind, string family, MissionKind mission) : GolfEquipment(kind, family)
    where TRow : GolfItemRow
{
    public override void Map(Routes routes)
    {
        routes.Post($"/{Family}/list", request => Wire.Array(TableOf(request.Tables), row => Cells(request, row)));
        routes.Post($"/{Family}/upgrade", Upgrade);
        routes.Post($"/{Family}/setItem", Equip);
        routes.Post($"/{Family}/setDeckItem", request => GolfDecks.Equip(request, GolfMode.Stadium, this));
    }

    public override void On(Request request, GameEvent happened)
    {
        if (happened is not GolfWon)
            return;

        var item = LockerOf(request.Player).Keep(TableOf(request.Tables).Shuffle().First());
        item.Pieces += request.Tables.GolfUpgrades.PiecesPerWin;
        item.TotalPieces += request.Tables.GolfUpgrades.PiecesPerWin;
    }

    public override void Place(Request request, GolfMode mode) =>
        LockerOf(request.Player).Place(mode, request.Form.Int("deckId", 1, GolfLocker.DeckSlots), Owned(request).Id);

    protected abstract Table<TRow> TableOf(Tables tables);

    /// <summary>The cells between those that all kinds begin with and those on levelling.</summary>
    protected abstract int[] StatCells(TRow row);

    protected virtual int[] LastCells(Player player, TRow row) => [];

    /// <summary>The row that the request names, if the player owns the item.</summary>
    protected TRow Owned(Request request)
    {
        var row = request.Form.Row("itemId", TableOf(request.Tables));
        return LockerOf(request.Player).Find(row) is null ? throw Refusal.NotOwned() : row;
    }

    JsonArray Cells(Request request, TRow row)
    {
        var (locker, upgrades) = (LockerOf(request.Player), request.Tables.GolfUpgrades);
        var owned = locker.Find(row);
        var state = owned ?? new();
        var cost = upgrades.CostOf(row, state.Level) ?? default;
        // csharpier-ignore
        return
        [
            row.Id, row.Name, row.Grade, None, None, upgrades.MaxLevel, state.Level, Wire.Flag(owned is not null),
            locker.Equipped == row.Id, state.Pieces, None, None, None, .. StatCells(row),
            None, cost.Pieces, cost.Gold, state.TotalPieces, upgrades.Pieces.Sum(), .. LastCells(request.Player, row),
        ];
    }

    JsonObject Upgrade(Request request)
    {
        var (row, upgrades) = (Owned(request), request.Tables.GolfUpgrades);
        var item = LockerOf(request.Player).Keep(row);
        var reply = Upgrades.WithPieces(request.Player, row.Id, item, level => upgrades.CostOf(row, level));

        request.Announce(new GolfItemUpgraded(mission));
        foreach (var (name, value) in row.Stats)
            reply.Section("itemInfo")[name] = value;
        return reply;
    }

    // The client marks the new item and then clears the previous one, so the two must never be the same.
    JsonObject Equip(Request request)
    {
        var (locker, id) = (LockerOf(request.Player), Owned(request).Id);
        var previous = locker.Equipped == id ? 0 : locker.Equipped;
        locker.Equipped = id;
        return new() { ["itemId"] = id, ["prevItemId"] = previous };
    }
}
