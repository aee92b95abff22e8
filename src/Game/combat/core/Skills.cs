namespace Matchkeep;

/// <summary>Makes skills from the class names in the tables.</summary>
public static class Skills
{
    static readonly Dictionary<string, Type> Classes = typeof(AbilityBase)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(AbilityBase)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    /// <summary>Reads a table of things that carry skills. A fault in a row is reported with its file and position.</summary>
    public static List<T> ReadCarriers<TRow, T>(string file, Func<TRow, T> make)
    {
        return [.. Content.ReadTable<List<TRow>>(file).Select(MakeRow)];

        T MakeRow(TRow row, int index)
        {
            try
            {
                return make(row);
            }
            catch (InvalidDataException fault)
            {
                throw new InvalidDataException($"{file}, row {index + 1}: {fault.Message}", fault);
            }
        }
    }

    /// <param name="setUp">Gives each new skill the values of its row.</param>
    public static List<AbilityBase> Make(IEnumerable<string>? names, Action<AbilityBase>? setUp = null)
    {
        List<AbilityBase> skills = [.. (names ?? []).Select(Make)];
        if (setUp is not null)
            skills.ForEach(setUp);
        return skills;
    }

    public static AbilityBase Make(string name) =>
        Classes.TryGetValue(name, out var type)
            ? (AbilityBase)Activator.CreateInstance(type)!
            : throw new InvalidDataException($"There is no skill named {name}.");
}
