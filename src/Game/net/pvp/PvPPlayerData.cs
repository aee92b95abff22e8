namespace Matchkeep;

/// <summary>The opponent or the AI rival, as the battle start describes them.</summary>
public sealed record PvPPlayerData
{
    public string nick { get; init; } = "";
    public int level { get; init; }
    public int tier { get; init; }
    public List<QM.Data.Weapon> weaponList { get; init; } = [];
    public QM.Data.Castle? castleInfo { get; init; }

    /// <summary>The shortest time, in seconds, that an AI rival thinks between two moves.</summary>
    public float delayMin { get; init; }
    public float delayMax { get; init; }
    public string countryCode { get; init; } = "";
    public string thumId { get; init; } = "";
    public int StageNumber { get; init; }
    public bool IsStageReady { get; init; }

    /// <summary>This device's player, as far as a card shows them.</summary>
    public static PvPPlayerData OfAccount() =>
        new()
        {
            nick = QM.Data.Account.nick,
            level = QM.Data.Account.level,
            tier = QM.Data.Account.tier,
            countryCode = QM.Data.Account.countryCode,
            thumId = QM.Data.Account.GetProfileThumId(),
        };

    public static PvPPlayerData From(Json description) =>
        new()
        {
            nick = description["nick"].AsText,
            level = description["level"].AsInt,
            tier = description["tier"].AsInt,
            weaponList = DeckIn(description),
            castleInfo = CastleList.Get(description["CastleId"].AsInt) is { } castle
                ? new(castle) { level = description["CastleLevel"].AsInt }
                : null,
            delayMin = description["DelayMin"].AsFloat,
            delayMax = description["DelayMax"].AsFloat,
            countryCode = description["countryCode"].AsText,
            thumId = description["thumId"].AsText,
            StageNumber = description["StageNumber"].AsInt,
        };

    // The rival's board must be dealt, so starting weapons stand in for an unknown id and for a deck of too few classes.
    static List<QM.Data.Weapon> DeckIn(Json description)
    {
        var described = DeckOf(slot => description[$"WeaponId{slot}"].AsInt);
        return Board.CanDeal(described.Select(weapon => weapon.Class))
            ? described
            : DeckOf(MatchDescription.StartingWeapon);

        List<QM.Data.Weapon> DeckOf(Func<int, int> idIn) =>
            [
                .. MatchDescription
                    .Slots.Select(slot => WeaponIn(slot, idIn(slot), description))
                    .OfType<QM.Data.Weapon>(),
            ];
    }

    static QM.Data.Weapon? WeaponIn(int slot, int id, Json description) =>
        (WeaponList.Get(id) ?? WeaponList.Get(MatchDescription.StartingWeapon(slot))) is { } weapon
            ? new(weapon) { level = Math.Min(description[$"WeaponLevel{slot}"].AsInt, weapon.max_level) }
            : null;
}
