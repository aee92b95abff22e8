namespace Matchkeep;

/// <summary>Makes skills from the class names in the tables.</summary>
public static class Skills
{
    static readonly Dictionary<string, Type> Classes = typeof(AbilityBase)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(AbilityBase)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    /// <param name="setUp">Gives each new skill the values of its row.</param>
    public static List<AbilityBase> Make(IEnumerable<string>? names, Action<AbilityBase>? setUp = null)
    {
        List<AbilityBase> skills = [];
        foreach (var name in names ?? [])
        {
            if (!Classes.TryGetValue(name, out var type))
            {
                Log.Warning($"There is no skill named {name}.");
                continue;
            }
            var skill = (AbilityBase)Activator.CreateInstance(type)!;
            setUp?.Invoke(skill);
            skills.Add(skill);
        }
        return skills;
    }
}
