/*
 * Builds the enemy kinds from a YAML table, turning each row into loaded pictures, a rank and a
 * set of skills.
 */
namespace Matchkeep;

/// <summary>Every kind of enemy. A kind's id is its position from 1.</summary>
public sealed class EnemyTable
{
    public List<EnemyProperty> table = [];

    public static EnemyTable Load() =>
        new() { table = Skills.ReadCarriers<Row, EnemyProperty>("tables/enemies.yaml", From) };

    /// <summary>
    /// A row without a shield or tail picture falls back to its normal one. The minion's kind
    /// reaches only a spawning skill; for another skill the cast gives null and the assignment is
    /// skipped.
    /// </summary>
    static EnemyProperty From(Row row) =>
        new()
        {
            type = (EnemyType)row.Class,
            spr = Picture.Load(row.Picture),
            spr_invulnerable = Picture.Load(row.InvulnerablePicture ?? row.Picture),
            spr_tail = Picture.Load(row.TailPicture ?? row.Picture),
            hp = row.Hp,
            abilities = Skills.Make(row.Abilities, skill => (skill as EnemySpawnMinion)?.enemyId = row.Minion),
        };

    sealed class Row
    {
        public int Class { get; init; }
        public string Picture { get; init; } = "";
        public string? InvulnerablePicture { get; init; }
        public string? TailPicture { get; init; }
        public int Hp { get; init; }
        public string[] Abilities { get; init; } = [];
        public int Minion { get; init; } = 1;
    }
}
