using System.Collections;

namespace Matchkeep.Server;

/// <summary>A table, or a row of one, that can tell whether it makes sense. It runs once all tables are read.</summary>
public interface IChecked
{
    /// <exception cref="TableFault">It does not.</exception>
    void Check(Tables tables);
}

/// <summary>A row of a <see cref="Table{T}"/>.</summary>
public interface ITableRow : IChecked
{
    int Id { get; }
}

/// <summary>Rows whose ids count up from 1.</summary>
public sealed class Table<T>(IReadOnlyList<T> rows) : IReadOnlyCollection<T>
    where T : class, ITableRow
{
    public int Count => rows.Count;

    /// <summary>The row of an id that is known to exist.</summary>
    public T this[int id] => rows[id - 1];

    public bool Has(int id) => id >= 1 && id <= Count;

    public T? Find(int id) => Has(id) ? this[id] : null;

    public IEnumerator<T> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
