/*
 * Supplies the SQL that DatabaseFile.Prepare runs to bring a file up to date. A file's
 * user_version is the index of the first step it still lacks, so a new file at 0 runs them all and
 * one at 1 gets only the honours column. An edit to an earlier step would reach new files alone.
 */
namespace Matchkeep.Server;

/// <summary>The database's layout, as steps. Its version is the number of steps taken, so steps are only ever added.</summary>
static class Schema
{
    public static IReadOnlyList<string> Steps { get; } =
    [
        """
            -- The columns before the document repeat what is searched for, or shown in a ranking.
            CREATE TABLE accounts (
                id INTEGER PRIMARY KEY,
                user_key TEXT NOT NULL UNIQUE,
                nick_key TEXT NOT NULL UNIQUE,
                nick TEXT NOT NULL,
                level INTEGER NOT NULL DEFAULT 1,
                avatar INTEGER NOT NULL DEFAULT 1,
                tier INTEGER NOT NULL DEFAULT 1,
                country TEXT NOT NULL DEFAULT '',
                document TEXT NOT NULL DEFAULT '{}'
            ) STRICT;

            CREATE TABLE keys (
                secret_hash BLOB PRIMARY KEY,
                account INTEGER NOT NULL REFERENCES accounts,
                session_hash BLOB UNIQUE
            ) STRICT, WITHOUT ROWID;

            CREATE TABLE links (
                service TEXT NOT NULL,
                token_hash BLOB NOT NULL,
                account INTEGER NOT NULL REFERENCES accounts,
                PRIMARY KEY (service, token_hash),
                UNIQUE (account, service)
            ) STRICT, WITHOUT ROWID;

            CREATE TABLE scores (
                board TEXT NOT NULL,
                account INTEGER NOT NULL REFERENCES accounts,
                score INTEGER NOT NULL,
                reached INTEGER NOT NULL,
                PRIMARY KEY (board, account)
            ) STRICT, WITHOUT ROWID;
            CREATE INDEX scores_in_order ON scores (board, score DESC, reached);

            CREATE TABLE score_counts (
                board TEXT NOT NULL,
                shift INTEGER NOT NULL,
                prefix INTEGER NOT NULL,
                count INTEGER NOT NULL,
                PRIMARY KEY (board, shift, prefix)
            ) STRICT, WITHOUT ROWID;
            """,
        "ALTER TABLE accounts ADD COLUMN honours TEXT NOT NULL DEFAULT '{}';",
    ];
}
