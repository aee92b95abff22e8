/*
 * Loads table files in two phases. While Tables is being constructed, Rows and Record parse one
 * file each and note its content in a shared list; CheckAll then runs the noted checks, when a
 * check can look at any other table. Bad content and unreadable files end as a
 * ServerStartException that names the place.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Matchkeep.Server;

/// <summary>Reads YAML tables. Columns that a type lacks are skipped: they are the client's.</summary>
public sealed class TableFolder(string path)
{
    /// <summary>
    /// A repeated key or a missing required member throws a YamlException, which Parse turns into a
    /// start-up error with its line.
    /// </summary>
    readonly IDeserializer yaml = new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithDuplicateKeyChecking()
        .WithEnforceRequiredMembers()
        .IgnoreUnmatchedProperties()
        .Build();

    readonly List<(string Place, IChecked Content)> toCheck = [];

    /// <summary>A file that is a list of rows.</summary>
    public Table<T> Rows<T>(string name)
        where T : class, ITableRow
    {
        var rows = Parse<List<T?>>(name);
        foreach (var (index, row) in rows.Index())
        {
            var place = $"{FileOf(name)}, row {index + 1}";
            // A blank list entry is null and fails here too, which is what makes the rows! below
            // true. Table finds id 3 at rows[2], so a gap or a swap would return the wrong row.
            if (row?.Id != index + 1)
                throw new ServerStartException($"{place}: the id must be {index + 1}");
            toCheck.Add((place, row));
        }
        return new Table<T>(rows!);
    }

    /// <summary>A file that is one record.</summary>
    public T Record<T>(string name)
        where T : IChecked
    {
        var record = Parse<T>(name);
        toCheck.Add((FileOf(name), record));
        return record;
    }

    /// <summary>
    /// Stops at the first fault, in the order in which the tables were read.
    /// </summary>
    internal void CheckAll(Tables tables)
    {
        foreach (var (place, content) in toCheck)
        {
            try
            {
                content.Check(tables);
            }
            catch (TableFault fault)
            {
                throw new ServerStartException($"{place}: {fault.Message}", fault);
            }
        }
    }

    T Parse<T>(string name)
    {
        var file = FileOf(name);
        try
        {
            // An empty document deserializes to null.
            return yaml.Deserialize<T>(File.ReadAllText(file)) ?? throw new ServerStartException($"{file} is empty");
        }
        catch (YamlException error)
        {
            throw new ServerStartException(
                $"{file}, line {error.Start.Line}: {error.GetBaseException().Message}",
                error
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"{file} cannot be read: {error.Message}", error);
        }
    }

    string FileOf(string name) => Path.Combine(path, name + ".yaml");
}
