using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Matchkeep.Engine;

/// <summary>The packaged resources: pictures, sound recipes, texts and tables, addressed by path.</summary>
public static class Content
{
    static readonly IDeserializer Yaml = new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithDuplicateKeyChecking()
        .IgnoreUnmatchedProperties()
        .Build();

    /// <summary>The nearest "content" folder at or above the executable.</summary>
    public static string Root { get; } = FindRoot();

    /// <summary>The file that a resource path names, or null if there is none inside the content folder.</summary>
    public static string? Locate(string path)
    {
        if (path.Contains('\0'))
            return null;
        var file = Path.GetFullPath(path, Root);
        return file.StartsWith(Root + Path.DirectorySeparatorChar) && File.Exists(file) ? file : null;
    }

    public static string? ReadText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>Reads a YAML file into a type. Columns that the type lacks are skipped: they are the server's.</summary>
    public static T ReadTable<T>(string path) =>
        ParseTable<T>(ReadText(path) ?? throw new InvalidDataException($"{path}: no such table"), path);

    public static T ParseTable<T>(string yaml, string path)
    {
        try
        {
            return Yaml.Deserialize<T>(yaml) ?? throw new InvalidDataException($"{path}: the table is empty");
        }
        catch (YamlException error)
        {
            throw new InvalidDataException(
                $"{path}, line {error.Start.Line}: {error.GetBaseException().Message}",
                error
            );
        }
    }

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "text")))
                return candidate;
        }
        throw new DirectoryNotFoundException($"There is no content folder at or above {AppContext.BaseDirectory}.");
    }
}
