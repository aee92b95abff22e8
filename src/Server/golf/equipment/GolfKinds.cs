/*
 * Binds the shared equipment feature to balls, clubs and golfers: each class names its kind, the
 * player's locker, its table and the stat cells of a row. Unused stat cells hold None, so the
 * row's width stays fixed per kind. Golfers also have skins, whose ownership check serves the
 * listing and the dressing route alike.
 */
namespace Matchkeep.Server;

/// <summary>The golf balls.</summary>
sealed class GolfBalls() : GolfEquipment<BallRow>(GolfKind.Ball, "golfball", MissionKind.UpgradeArcher)
{
    public override GolfLocker LockerOf(Player player) => player.Balls;

    protected override Table<BallRow> TableOf(Tables tables) => tables.Balls;

    protected override int[] StatCells(BallRow row) => [row.Accuracy, None];
}

/// <summary>The golf clubs.</summary>
sealed class GolfClubs() : GolfEquipment<ClubRow>(GolfKind.Club, "golfclub", MissionKind.UpgradeMagician)
{
    public override GolfLocker LockerOf(Player player) => player.Clubs;

    protected override Table<ClubRow> TableOf(Tables tables) => tables.Clubs;

    protected override int[] StatCells(ClubRow row) => [row.Accuracy, row.Guideline, None, None];
}

/// <summary>The golfers, and the skins that they wear.</summary>
sealed class Golfers() : GolfEquipment<GolferRow>(GolfKind.Golfer, "character", MissionKind.UpgradeWarrior)
{
    public override void Map(Routes routes)
    {
        // Without this call the golfers would lose whatever routes the base class maps.
        base.Map(routes);
        routes.Post("/character/setSkin", Dress);
    }

    public override GolfLocker LockerOf(Player player) => player.Golfers;

    protected override Table<GolferRow> TableOf(Tables tables) => tables.Golfers;

    protected override int[] StatCells(GolferRow row) =>
        [row.Ability, row.AbilityChance, row.GoldBonus, None, None, None];

    protected override int[] LastCells(Player player, GolferRow row)
    {
        // Skin 1 needs no flags, as it is free, so this yields 2, 3 and 4. With three skins and
        // only the second won, the first flags mark 2 and 3, the later ones just 2.
        var furtherSkins = Enumerable.Range(2, GolferRow.MostSkins - 1);
        return
        [
            row.Id,
            row.SecondAbility,
            player.SkinsWorn.GetValueOrDefault(row.Id, 1),
            .. furtherSkins.Select(skin => Wire.Flag(skin <= row.Skins)),
            .. furtherSkins.Select(skin => Wire.Flag(Owns(player, row, skin))),
        ];
    }

    /// <summary>
    /// Skin is a record, so a newly built one matches a stored one by value.
    /// </summary>
    static bool Owns(Player player, GolferRow row, int skin) =>
        skin <= row.FreeSkins || player.SkinsWon.Contains(new() { Golfer = row.Id, Number = skin });

    JsonObject Dress(Request request)
    {
        var row = Owned(request);
        // A number above the golfer's own count is refused here, before ownership is looked at.
        var skin = request.Form.Int("skinId", 1, row.Skins);
        if (!Owns(request.Player, row, skin))
            throw Refusal.NotOwned();

        request.Player.SkinsWorn[row.Id] = skin;
        return new() { ["itemId"] = row.Id, ["skinId"] = skin };
    }
}
