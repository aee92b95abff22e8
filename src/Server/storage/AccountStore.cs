/*
 * Keeps each player as a JSON document in a row of the accounts table. Create inserts the row,
 * Load reads the document and remembers its text, and Save writes only if the text has changed.
 * Level, avatar, tier, country and honours are also copied into columns, but Load reads only the
 * document.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Matchkeep.Server;

/// <summary>Loads, finds and saves players.</summary>
readonly struct AccountStore(Database database)
{
    static readonly JsonSerializerOptions Format = new()
    {
        IgnoreReadOnlyProperties = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public long? FindByUserKey(string userKey) =>
        database.Number("SELECT id FROM accounts WHERE user_key = ?1", userKey);

    public long? FindByNick(string nick) => database.Number("SELECT id FROM accounts WHERE nick_key = ?1", KeyOf(nick));

    public string UserKeyOf(long id) => database.Text("SELECT user_key FROM accounts WHERE id = ?1", id)!;

    public Player Create(string nick)
    {
        // Stores just the keys and the nickname; the document is written by Save.
        var id = database.Number(
            "INSERT INTO accounts (user_key, nick_key, nick) VALUES (?1, ?2, ?3) RETURNING id",
            KeyStore.NewKey(),
            KeyOf(nick),
            nick
        );
        return new Player { Id = id!.Value, Nick = nick };
    }

    public Player Load(long id)
    {
        var document =
            database.Text("SELECT document FROM accounts WHERE id = ?1", id) ?? throw Refusal.UnknownPlayer();
        try
        {
            // The JSON text "null" parses without an error, so it is made to fail like broken
            // JSON.
            var player = JsonSerializer.Deserialize<Player>(document, Format) ?? throw new JsonException("It is null.");
            (player.Id, player.Stored) = (id, document);
            return player;
        }
        catch (JsonException error)
        {
            throw new StorageException($"Account {id} is damaged and was left as it is: {error.Message}", error);
        }
    }

    public void Save(Player player)
    {
        var document = JsonSerializer.Serialize(player, Format);
        // Stored is the text as loaded; if it is equal, both updates are skipped.
        if (document == player.Stored)
            return;
        database.Execute(
            "UPDATE accounts SET level = ?2, avatar = ?3, tier = ?4, country = ?5, document = ?6, honours = ?7 WHERE id = ?1",
            player.Id,
            player.Level,
            player.Avatar,
            player.Tier,
            player.Country,
            document,
            JsonSerializer.Serialize(player.Honours)
        );
        // Apart, so that the index of nicknames is not rewritten by every save.
        database.Execute(
            "UPDATE accounts SET nick = ?2, nick_key = ?3 WHERE id = ?1 AND nick <> ?2",
            player.Id,
            player.Nick,
            KeyOf(player.Nick)
        );
    }

    /// <summary>
    /// Makes nicknames match whatever their case: "Ann" and "ANN" share the key "ANN". A change of
    /// this rule would leave the keys already stored out of step with FindByNick.
    /// </summary>
    static string KeyOf(string nick) => nick.ToUpperInvariant();
}
