namespace Matchkeep.Server;

/// <summary>
/// The numbers of the game, read from "content/tables" before the server listens. Each feature adds its own, in its own
/// folder: <c>public Table&lt;ChestRow&gt; Chests { get; } = folder.Rows&lt;ChestRow&gt;("chests");</c>
/// </summary>
public sealed partial class Tables(TableFolder folder)
{
    static readonly Lazy<Tables> Packaged = new(() => LoadFrom(PackagedFolder));

    /// <summary>The nearest "content/tables" at or above the executable.</summary>
    public static string PackagedFolder => FindPackagedFolder();

    /// <exception cref="ServerStartException">A table is missing or bad.</exception>
    public static Tables Load(string? path = null) => path is null ? Packaged.Value : LoadFrom(path);

    static Tables LoadFrom(string path)
    {
        var folder = new TableFolder(path);
        var tables = new Tables(folder);
        folder.CheckAll(tables);
        return tables;
    }

    static string FindPackagedFolder()
    {
        for (var parent = new DirectoryInfo(AppContext.BaseDirectory); parent is not null; parent = parent.Parent)
        {
            var candidate = Path.Combine(parent.FullName, "content", "tables");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new ServerStartException($"There is no folder content/tables at or above {AppContext.BaseDirectory}.");
    }
}
