/*
 * Turns a file path into the Database that Store works on. Open creates the folder, connects and
 * hands over to Prepare, which checks the file's health, then its version, and only then changes
 * anything. The failures that Open catches close the connection and surface as
 * ServerStartException.
 */
using Microsoft.Data.Sqlite;

namespace Matchkeep.Server;

/// <summary>Opens the database, and writes nothing to a file that is damaged or comes from a newer server.</summary>
static class DatabaseFile
{
    public static Database Open(string file)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        var connection = new SqliteConnection(address.ToString());
        var database = new Database(connection);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            connection.Open();
            Prepare(database, file);
            return database;
        }
        catch (Exception error)
            when (error is SqliteException or StorageException or IOException or UnauthorizedAccessException)
        {
            database.Dispose();
            var reason = error is SqliteException cause ? StorageException.Describe(file, cause) : error;
            throw new ServerStartException(reason.Message, error);
        }
    }

    static void Prepare(Database database, string file)
    {
        if (database.Text("PRAGMA quick_check(1)") is { } finding and not "ok")
            throw StorageException.Damaged(file, finding.ReplaceLineEndings(" "));

        var version = (int)(database.Number("PRAGMA user_version") ?? 0);
        if (version > Schema.Steps.Count)
            throw new StorageException($"The database {file} was written by a newer version of the game.");

        // WAL mode is recorded in the file itself, so this waits until both checks have passed.
        database.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
        // Each step commits together with its number, so an interrupted run resumes at the first
        // step not taken: version 1 runs Steps[1] and becomes 2.
        for (; version < Schema.Steps.Count; version++)
            database.Execute($"BEGIN IMMEDIATE; {Schema.Steps[version]} PRAGMA user_version = {version + 1}; COMMIT");
    }
}
