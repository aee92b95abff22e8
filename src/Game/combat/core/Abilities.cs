namespace Matchkeep;

/// <summary>The catalogue of the abilities that a player picks in battle. An ability's id is its position from 1.</summary>
public sealed class Abilities
{
    public List<AbilityBase> list = [];

    public static Abilities Load() =>
        new() { list = [.. Content.ReadTable<List<Row>>("tables/abilities.yaml").SelectMany(From)] };

    public AbilityBase? Find(Type kind) => list.Find(ability => ability.GetType() == kind);

    static List<AbilityBase> From(Row row) =>
        Skills.Make(
            [row.Skill],
            ability =>
            {
                (ability.id, ability.sprite) = (row.Id, Picture.Load(row.Picture));
                (ability.stackCount, ability.shakeLevel) = (row.StackCount, row.ShakeLevel);
            }
        );

    sealed class Row
    {
        public int Id { get; init; }
        public string Picture { get; init; } = "";
        public string Skill { get; init; } = "";
        public int StackCount { get; init; } = 1;
        public int ShakeLevel { get; init; }
    }
}
