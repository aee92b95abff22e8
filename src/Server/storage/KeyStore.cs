using System.Security.Cryptography;
using System.Text;

namespace Matchkeep.Server;

/// <summary>
/// Secret keys, session keys and sign-in tokens, of which only hashes are kept. Each secret key (each device, that is)
/// has one session, which lasts until that key signs in again.
/// </summary>
readonly struct KeyStore(Database database)
{
    public static string NewKey() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    public string IssueSecret(long accountId)
    {
        var secret = NewKey();
        database.Execute("INSERT INTO keys (secret_hash, account) VALUES (?1, ?2)", Hash(secret), accountId);
        return secret;
    }

    public long? AccountOfSecret(string secret) =>
        database.Number("SELECT account FROM keys WHERE secret_hash = ?1", Hash(secret));

    public string OpenSession(string secret)
    {
        var session = NewKey();
        database.Execute("UPDATE keys SET session_hash = ?2 WHERE secret_hash = ?1", Hash(secret), Hash(session));
        return session;
    }

    public long? AccountOfSession(string session) =>
        database.Number("SELECT account FROM keys WHERE session_hash = ?1", Hash(session));

    public long? AccountOfToken(SignInService service, string token) =>
        database.Number("SELECT account FROM links WHERE service = ?1 AND token_hash = ?2", $"{service}", Hash(token));

    /// <summary>Takes the token from any account that had it, and replaces this account's earlier one.</summary>
    public void Link(SignInService service, string token, long accountId) =>
        database.Execute(
            "INSERT OR REPLACE INTO links (service, token_hash, account) VALUES (?1, ?2, ?3)",
            $"{service}",
            Hash(token),
            accountId
        );

    public bool IsLinked(SignInService service, long accountId) =>
        database.Number("SELECT 1 FROM links WHERE account = ?1 AND service = ?2", accountId, $"{service}") is not null;

    // A fast hash is enough: keys are random, and tokens come already stretched.
    static byte[] Hash(string key) => SHA256.HashData(Encoding.UTF8.GetBytes(key));
}
