namespace Matchkeep;

/// <summary>A weapon's picture, class and skills. The numbers that it fights with are the server's.</summary>
public sealed class WeaponProperty : BaseProperty
{
    /// <summary>What its heroes hold.</summary>
    public Picture? sprBlock;
    public ClassType classType;

    // The numbers at level 1, for the offline lobby.
    public float atk;
    public float block_atk;
    public float a_speed;
    public AttackTarget attackTarget;

    /// <summary>Each joins a hero's own shot by chance.</summary>
    public List<AbilityBase> normalAttackAbilities = [];

    /// <summary>These join every one of a hero's own shots.</summary>
    public List<AbilityBase> normalAttackAbilities2 = [];

    /// <summary>These join the shot of a matched hero.</summary>
    public List<AbilityBase> blockAttackAbilities = [];

    /// <summary>These act when its Cross fires.</summary>
    public List<AbilityBase> itemAttackAbilities = [];

    /// <summary>Every weapon, in the order of the ids.</summary>
    public static List<WeaponProperty> LoadAll() =>
        Skills.ReadCarriers<Row, WeaponProperty>("tables/weapons.yaml", From);

    static WeaponProperty From(Row row)
    {
        var picture = Picture.Load(row.Picture);
        return new()
        {
            id = row.Id,
            propName = row.Name,
            thumbnail = picture,
            sprBlock = picture,
            classType = (ClassType)row.Class,
            atk = row.Atk,
            block_atk = row.BlockAtk,
            a_speed = row.ASpeed,
            attackTarget = (AttackTarget)row.Target,
            normalAttackAbilities = Skills.Make(row.NormalAttackAbilities),
            normalAttackAbilities2 = Skills.Make(row.NormalAttackAbilities2, SetUp),
            blockAttackAbilities = Skills.Make(row.BlockAttackAbilities, SetUp),
            itemAttackAbilities = Skills.Make(row.ItemAttackAbilities, SetUp),
        };

        void SetUp(AbilityBase skill) =>
            (skill.sprite, skill.para_4, skill.shakeLevel) = (picture, row.SkillPara4, row.ShakeLevel);
    }

    sealed class Row
    {
        public int Id { get; init; }
        public string Name { get; init; } = "";
        public string Picture { get; init; } = "";
        public int Class { get; init; }
        public float Atk { get; init; }
        public float BlockAtk { get; init; }
        public float ASpeed { get; init; }
        public int Target { get; init; }
        public int SkillPara4 { get; init; }
        public int ShakeLevel { get; init; }
        public string[] NormalAttackAbilities { get; init; } = [];
        public string[] NormalAttackAbilities2 { get; init; } = [];
        public string[] BlockAttackAbilities { get; init; } = [];
        public string[] ItemAttackAbilities { get; init; } = [];
    }
}
