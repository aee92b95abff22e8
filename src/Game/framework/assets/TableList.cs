namespace Matchkeep;

/// <summary>A catalogue of templates in a fixed order.</summary>
public sealed class TableList
{
    public List<TableInfo> list = [];

    public sealed record TableInfo(
        int number,
        string name,
        Func<Node>? template,
        object? property,
        int pos,
        string? thumnail
    ) : DictionaryTable.TableInfo(name, template, property, pos, thumnail);
}
