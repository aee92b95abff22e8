using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Matchkeep.Server;

/// <summary>
/// Runs changes one after another on the database, so that no rule needs a lock. The changes that wait while the disk
/// is busy share the next commit, each inside a savepoint of its own, and none is answered before that commit.
/// </summary>
sealed class Store : IAsyncDisposable
{
    const int LargestBatch = 64;

    readonly Channel<IChange> queue = Channel.CreateUnbounded<IChange>(new() { SingleReader = true });
    readonly string file;
    readonly Database database;
    readonly Task writer;

    Store(string file)
    {
        this.file = file;
        database = DatabaseFile.Open(file);
        writer = Task.Factory.StartNew(Write, default, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public static Store Open(string folder) => new(Path.GetFullPath(Path.Combine(folder, "matchkeep.db")));

    public Task<T> Submit<T>(Func<Database, T> work)
    {
        var change = new Change<T>(work);
        if (!queue.Writer.TryWrite(change))
            change.Fail(new StorageException("The server is stopping."));
        return change.Task;
    }

    public async ValueTask DisposeAsync()
    {
        queue.Writer.TryComplete();
        await writer.ConfigureAwait(false);
        database.Dispose();
    }

    void Write()
    {
        var batch = new List<IChange>(LargestBatch);
        while (queue.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            while (batch.Count < LargestBatch && queue.Reader.TryRead(out var change))
                batch.Add(change);
            Commit(batch);
            batch.Clear();
        }
    }

    void Commit(List<IChange> batch)
    {
        try
        {
            // A failed commit can leave its transaction open.
            if (database.InTransaction)
                database.Execute("ROLLBACK");
            database.Execute("BEGIN IMMEDIATE");
            batch.ForEach(Apply);
            database.Execute("COMMIT");
            batch.ForEach(change => change.Finish());
        }
        catch (SqliteException error)
        {
            var fault = StorageException.Describe(file, error);
            batch.ForEach(change => change.Fail(fault));
        }
    }

    void Apply(IChange change)
    {
        database.Execute("SAVEPOINT change");
        try
        {
            change.Run(database);
        }
        catch (Exception error) when (error is not SqliteException || database.InTransaction)
        {
            database.Execute("ROLLBACK TO change");
            change.Undone(error is SqliteException cause ? StorageException.Describe(file, cause) : error);
        }
        database.Execute("RELEASE change");
    }
}
