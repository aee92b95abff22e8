namespace Matchkeep;

/// <summary>The looks and the target rule of one hero class, or of the castle.</summary>
public sealed class ClassProperty
{
    public readonly ClassType type;

    /// <summary>Whom a shot turns to when its enemy is gone, and whom the castle shoots.</summary>
    public readonly AttackTarget target;

    /// <summary>Tints the match ring and the trails of missiles.</summary>
    public readonly Color tailColor;
    public readonly Picture? sprHero;
    public readonly Picture? sprHeroBlink;
    public readonly Picture? sprBlockNormal;
    public readonly Picture? sprBlockCross = Picture.Load("badge/cross");
    public readonly Picture? sprBlockDia = Picture.Load("badge/diamond");
    public readonly Picture? sprMissile;

    /// <summary>Lies behind weapons of the highest grade.</summary>
    public readonly Picture? sprStarBg = Picture.Load("ui/rays");

    /// <summary>The sounds of its heroes' auto attack and power attack, named once rather than at every shot.</summary>
    public readonly string attackSound;
    public readonly string blockAttackSound;

    ClassProperty(ClassRow row)
    {
        (type, target) = ((ClassType)row.id, (AttackTarget)row.target);
        tailColor = qxUtil.ParseHexColor(row.tailColor);
        sprBlockNormal = Picture.Load(row.tile);
        sprMissile = Picture.Load(row.missile);
        var sounds = type.ToString().ToLowerInvariant();
        (attackSound, blockAttackSound) = ($"{sounds}_attack", $"{sounds}_blockattack");
        if (row.hero is not null)
            (sprHero, sprHeroBlink) = (Picture.Load(row.hero), Picture.Load($"{row.hero}_blink"));
    }

    public Hue Hue => ItemFace.HueOf(type);

    public Picture? sprBtn => Kit.PlatePicture(Hue);

    public Picture? sprBox => sprBlockNormal;

    /// <summary>A power attack throws the same thing as an auto attack; the missile draws it larger.</summary>
    public Picture? sprSkill => sprMissile;

    /// <summary>One record for each <see cref="ClassType"/>, in its order.</summary>
    public static List<ClassProperty> LoadAll() =>
        Content.ReadTable<List<ClassRow>>("tables/classes.yaml").ConvertAll(row => new ClassProperty(row));

    sealed class ClassRow
    {
        public int id { get; init; }
        public int target { get; init; }
        public string tailColor { get; init; } = "";
        public string? hero { get; init; }
        public string tile { get; init; } = "";
        public string missile { get; init; } = "";
    }
}
