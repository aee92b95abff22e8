namespace Matchkeep;

/// <summary>A pool's name and the function that builds one copy for it.</summary>
public readonly record struct PoolTemplate(string Name, Func<Node> Build);

/// <summary>One feature's pooled templates. Deriving from it is enough: the game finds every such class.</summary>
public abstract class ObjectPoolTargets
{
    static readonly Type[] DeclaredTypes =
    [
        .. typeof(ObjectPoolTargets)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ObjectPoolTargets)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal),
    ];

    public abstract IEnumerable<PoolTemplate> templateList { get; }

    public static List<ObjectPoolTargets> Declared() =>
        [.. DeclaredTypes.Select(type => (ObjectPoolTargets)Activator.CreateInstance(type)!)];
}
