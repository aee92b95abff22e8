/*
 * Words SQLite failures for the operator, both at start-up through DatabaseFile and while Store is
 * running.
 */
using Microsoft.Data.Sqlite;

namespace Matchkeep.Server;

/// <summary>The database could not be read or written. The message says what the operator can do about it.</summary>
public sealed class StorageException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>
    /// There is no cause when quick_check reports the damage, as no statement has failed then. The
    /// full stop is trimmed because the text goes inside brackets.
    /// </summary>
    internal static StorageException Damaged(string file, string detail, Exception? cause = null) =>
        new(
            $"The database {file} is damaged ({detail.TrimEnd('.')}). It was left as it is: restore a copy or move it away.",
            cause
        );

    /// <summary>
    /// SqliteErrorCode is the primary code, so the extended variants of corruption land in the same
    /// case.
    /// </summary>
    internal static StorageException Describe(string file, SqliteException error) =>
        error.SqliteErrorCode switch
        {
            SQLitePCL.raw.SQLITE_FULL => new($"The disk of {file} is full. Nothing saved is lost: make room.", error),
            SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB => Damaged(file, error.Message, error),
            _ => new(
                $"The database {file} cannot be used ({error.Message.TrimEnd('.')}). Nothing saved is lost.",
                error
            ),
        };
}
