namespace Matchkeep.QM.Data;

/// <summary>A record that fills itself from one element of a reply.</summary>
public interface IServerRecord
{
    void SetData(Json json);
}

/// <summary>The one way in which holders take lists of records from a reply.</summary>
public static class Records
{
    /// <summary>Replaces the content with one new record per element. An absent array keeps the list as it is.</summary>
    public static void Refill<T>(this List<T> list, Json array)
        where T : IServerRecord, new() => list.Refill(array, Read<T>);

    /// <inheritdoc cref="Refill{T}(List{T}, Json)"/>
    public static void Refill<T>(this List<T> list, Json array, Func<Json, T> read) =>
        list.Refill(array, (row, _) => read(row));

    /// <summary>The same for rows that need their position, counted from 1.</summary>
    public static void Refill<T>(this List<T> list, Json array, Func<Json, int, T> read)
    {
        if (!array.Exists)
            return;

        list.Clear();
        list.AddRange(array.Items.Select((row, index) => read(row, index + 1)));
    }

    public static T Read<T>(Json row)
        where T : IServerRecord, new()
    {
        var record = new T();
        record.SetData(row);
        return record;
    }

    /// <summary>The record at a position that the server counts from 1; null when there is none.</summary>
    public static T? AtPosition<T>(this List<T> list, int position)
        where T : class => position >= 1 && position <= list.Count ? list[position - 1] : null;

    /// <summary>The first record with that id. It allocates nothing, because battles look records up on every hit.</summary>
    public static T? WithId<T>(this List<T> list, int id, Func<T, int> idOf)
        where T : class
    {
        foreach (var record in list)
            if (idOf(record) == id)
                return record;
        return null;
    }
}
