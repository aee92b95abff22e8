namespace Matchkeep;

/// <summary>The catalogue of the abilities that a player picks in battle. An ability's id is its position from 1.</summary>
public sealed class Abilities
{
    public List<AbilityBase> list = [];

    public static Abilities Load() =>
        new() { list = Skills.ReadCarriers<Row, AbilityBase>("tables/abilities.yaml", From) };

    public AbilityBase? Find(Type kind) => list.Find(ability => ability.GetType() == kind);

    static AbilityBase From(Row row)
    {
        var ability = Skills.Make(row.Skill);
        (ability.id, ability.sprite) = (row.Id, Picture.Load(row.Picture));
        (ability.stackCount, ability.shakeLevel) = (row.StackCount, row.ShakeLevel);
        return ability;
    }

    sealed class Row
    {
        public int Id { get; init; }
        public string Picture { get; init; } = "";
        public string Skill { get; init; } = "";
        public int StackCount { get; init; } = 1;
        public int ShakeLevel { get; init; }
    }
}
