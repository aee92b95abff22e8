/*
 * Builds the battle's tuning from tables on disk. Load reads the same tuning table twice, once
 * into GameProperty itself and once into Row, whose raw colours and cost lists it converts into
 * the properties marked YamlIgnore. The catalogue tables load as the object is constructed,
 * whereas chapters, the tower and account levels wait until they are first asked for and are then
 * kept.
 */
using YamlDotNet.Serialization;

namespace Matchkeep;

// The switches are read straight from the tuning table; everything here is put together from it and the catalogue.
public sealed partial class GameProperty
{
    const string TuningPath = "tables/tuning.yaml";

    public List<WeaponProperty> weaponProperties { get; } = WeaponProperty.LoadAll();
    public List<ClassProperty> classProperties { get; } = ClassProperty.LoadAll();
    public EnemyTable enemyTable { get; } = EnemyTable.Load();
    public CastleTable castleTable { get; } = CastleTable.Load();
    public Abilities playerAbilities { get; } = Abilities.Load();

    // A live battle takes its waves from the server and never asks for these.
    public List<ChapterInfo> chapterList => field ??= OwnChapters.LoadCampaign();
    public List<ChapterInfo> endlessTowerList => field ??= [OwnChapters.LoadTower()];
    /// <summary>
    /// Loaded on first use, by which time the tuning table has been read and defaultStamina has its
    /// final value.
    /// </summary>
    public AccountTable accountTable => field ??= LoadAccountLevels();

    /// <summary>The move counter's colour.</summary>
    [YamlIgnore]
    public Color colorMove1 { get; private set; }

    /// <summary>The move counter's colour while bonus moves are left.</summary>
    [YamlIgnore]
    public Color colorMove2 { get; private set; }

    /// <summary>
    /// Filled by Load from Row. The attribute keeps the YAML reader off a property whose type does
    /// not match the table's plain list.
    /// </summary>
    [YamlIgnore]
    public CostTable castleLevelupCost { get; } = new();

    [YamlIgnore]
    public CostTable weaponLevelupCost { get; } = new();

    [YamlIgnore]
    public CostTable weaponPowerupCost { get; } = new();

    /// <summary>The experience that each level of a battle needs.</summary>
    [YamlIgnore]
    public CostTable ingameLevelupCost { get; } = new();

    public static GameProperty Load()
    {
        var tuning = Content.ReadTable<GameProperty>(TuningPath);
        var row = Content.ReadTable<Row>(TuningPath);
        tuning.colorMove1 = qxUtil.ParseHexColor(row.ColorMove1);
        tuning.colorMove2 = qxUtil.ParseHexColor(row.ColorMove2);
        tuning.castleLevelupCost.costTable = row.CastleLevelupCost;
        tuning.weaponLevelupCost.costTable = row.WeaponLevelupCost;
        // Entry 0 is the cost of leaving level 1. The length matters too: PlayerInfoIngame takes
        // the number of entries as the highest level, so adding one raises the cap.
        tuning.ingameLevelupCost.costTable = row.IngameLevelupCost;
        // One list of steps becomes two parallel lists, so the same index in both must keep
        // meaning the same power-up.
        tuning.weaponPowerupCost.costTable = row.PowerUps.ConvertAll(step => step.Cost);
        tuning.weaponPowerupCost.atkupTable = row.PowerUps.ConvertAll(step => step.AtkUp);
        // Comes after the table has been read, so the launch option wins over it.
        if (LaunchOptions.Current.Dev)
            tuning.devType = DevType.DEV;
        return tuning;
    }

    /// <summary>
    /// Levels come from position alone: the first number under "exp" belongs to level 1, the second
    /// to level 2, so reordering them changes what each level needs. All levels get the same
    /// stamina, and a table without that key throws.
    /// </summary>
    AccountTable LoadAccountLevels() =>
        new()
        {
            table =
            [
                .. Content
                    .ReadTable<Dictionary<string, int[]>>("tables/levels.yaml")["exp"]
                    .Select(
                        (exp, index) =>
                            new AccountInfo
                            {
                                level = index + 1,
                                exp = exp,
                                stamina = defaultStamina,
                            }
                    ),
            ],
        };

    /// <summary>
    /// Holds the table's values in their raw form. A list that the table leaves out stays empty
    /// rather than null, so the conversions in Load still run.
    /// </summary>
    sealed class Row
    {
        public string ColorMove1 { get; init; } = "";
        public string ColorMove2 { get; init; } = "";
        public List<int> CastleLevelupCost { get; init; } = [];
        public List<int> WeaponLevelupCost { get; init; } = [];
        public List<int> IngameLevelupCost { get; init; } = [];
        public List<PowerUpRow> PowerUps { get; init; } = [];
    }

    sealed class PowerUpRow
    {
        public int Cost { get; init; }
        public float AtkUp { get; init; }
    }
}
