using System.Text.Json;

namespace Matchkeep.Server;

/// <summary>A player's line on a board.</summary>
public sealed record BoardRow(
    int Rank,
    int Score,
    string Nick,
    int Level,
    int Avatar,
    int Tier,
    string Country,
    Honours Honours
);

/// <summary>
/// One list of scores, highest first. Equal scores share a place. Beside the scores it counts how many begin with each
/// run of bytes, so that a place is the sum of four short ranges of counts however many players there are.
/// </summary>
public readonly struct Board(Database database, string name)
{
    const int ByteBits = 8;
    const int ScoreBits = 32;

    public int? ScoreOf(long accountId) =>
        (int?)database.Number("SELECT score FROM scores WHERE board = ?1 AND account = ?2", name, accountId);

    /// <summary>The place of an account, or 0 if it has no score.</summary>
    public int RankOf(long accountId) => ScoreOf(accountId) is { } score ? CountAbove(score) + 1 : 0;

    public void Set(long accountId, int score, DateTime now)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(score);
        var before = ScoreOf(accountId);
        if (before == score)
            return;

        database.Execute("INSERT OR REPLACE INTO scores VALUES (?1, ?2, ?3, ?4)", name, accountId, score, now.Ticks);
        for (var shift = 0; shift < ScoreBits && before >> shift != score >> shift; shift += ByteBits)
        {
            if (before is { } old)
                Count(shift, old >> shift, -1);
            Count(shift, score >> shift, +1);
        }
    }

    public List<BoardRow> Top(int count)
    {
        var rows = database.Rows(
            """
            SELECT score, nick, level, avatar, tier, country, honours FROM scores JOIN accounts ON accounts.id = account
            WHERE board = ?1 ORDER BY score DESC, reached LIMIT ?2
            """,
            row => new BoardRow(
                0,
                row.GetInt32(0),
                row.GetString(1),
                row.GetInt32(2),
                row.GetInt32(3),
                row.GetInt32(4),
                row.GetString(5),
                JsonSerializer.Deserialize<Honours>(row.GetString(6))!
            ),
            name,
            count
        );
        for (var i = 0; i < rows.Count; i++)
            rows[i] = rows[i] with { Rank = i > 0 && rows[i - 1].Score == rows[i].Score ? rows[i - 1].Rank : i + 1 };
        return rows;
    }

    int CountAbove(int score)
    {
        long above = 0;
        for (var shift = 0; shift < ScoreBits; shift += ByteBits)
        {
            var prefix = score >> shift;
            above +=
                database.Number(
                    "SELECT sum(count) FROM score_counts WHERE board = ?1 AND shift = ?2 AND prefix > ?3 AND prefix <= ?4",
                    name,
                    shift,
                    prefix,
                    prefix | byte.MaxValue
                ) ?? 0;
        }
        return (int)above;
    }

    void Count(int shift, int prefix, int change) =>
        database.Execute(
            "INSERT INTO score_counts VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO UPDATE SET count = count + ?4",
            name,
            shift,
            prefix,
            change
        );
}
