namespace Matchkeep;

/// <summary>A catalogue of templates by number.</summary>
public sealed class DictionaryTable
{
    public Dictionary<int, TableInfo> table = [];

    public record TableInfo(string name, Func<Node>? template, object? property, int pos, string? thumnail);
}
