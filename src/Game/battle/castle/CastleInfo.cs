namespace Matchkeep;

/// <summary>A castle's picture and skills. The numbers that it fights with are the server's.</summary>
public sealed class CastleInfo : BaseProperty
{
    public Picture? sprite;

    // The numbers of level 1, for the offline lobby.
    public int hp;
    public int atk;
    public float a_speed;

    /// <summary>The percentage that its timed buff adds to the heroes' attack; 0 for a castle without one.</summary>
    public float buff;
    public float buff_time;

    /// <summary>The seconds from one start of the buff to the next.</summary>
    public float buff_interval;

    /// <summary>These join each of its shots.</summary>
    public List<AbilityBase> abilities = [];
}

/// <summary>Every kind of castle. A kind's id is its position from 1.</summary>
public sealed class CastleTable
{
    public List<CastleInfo> table = [];

    public static CastleTable Load() =>
        new() { table = Skills.ReadCarriers<Row, CastleInfo>("tables/castles.yaml", From) };

    static CastleInfo From(Row row) =>
        new()
        {
            id = row.Id,
            propName = row.Name,
            thumbnail = Picture.Load(row.Picture),
            sprite = Picture.Load(row.Picture),
            hp = row.Hp,
            atk = row.Atk,
            a_speed = row.ASpeed,
            buff = row.Buff,
            buff_time = row.BuffTime,
            buff_interval = row.BuffInterval,
            abilities = Skills.Make(row.Abilities),
        };

    sealed class Row
    {
        public int Id { get; init; }
        public string Name { get; init; } = "";
        public string Picture { get; init; } = "";
        public int Hp { get; init; }
        public int Atk { get; init; }
        public float ASpeed { get; init; }
        public float Buff { get; init; }
        public float BuffTime { get; init; }
        public float BuffInterval { get; init; }
        public string[] Abilities { get; init; } = [];
    }
}
