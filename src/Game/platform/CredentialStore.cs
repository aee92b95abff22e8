using System.Security.Cryptography;
using System.Text;

namespace Matchkeep;

/// <summary>
/// The two keys that identify the player's account. They are kept per server, because a server refuses keys that it
/// has not issued.
/// </summary>
public static class CredentialStore
{
    public const string UserKey = "USERKEY";
    public const string SecretKey = "SECRETKEY";

    static ProtectedFile? file;
    static Dictionary<string, string> entries = [];

    /// <summary>Uses a profile's keys for one server from now on. Call it once the preferences are open.</summary>
    public static void Open(string profileFolder, string serverId)
    {
        // Hashed, because an address may hold anything that a file name may not.
        var name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(serverId)));
        file = new(Path.GetFullPath(Path.Combine(profileFolder, "credentials")), name);
        entries = Json.Parse(file.Read()).Members.ToDictionary(entry => entry.Key, entry => entry.Value.AsText);
        TakeOverFromPreferences(UserKey);
        TakeOverFromPreferences(SecretKey);
    }

    /// <summary>The entry's value; empty when there is none.</summary>
    public static string Read(string entry) => entries.GetValueOrDefault(entry, "");

    public static void Write(string entry, string value) => Store(new(entries) { [entry] = value });

    /// <summary>Stores both keys in one step, so that no crash can leave the halves of two accounts.</summary>
    public static void Replace(string userKey, string secretKey) =>
        Store(new() { [UserKey] = userKey, [SecretKey] = secretKey });

    public static void Clear() => Store([]);

    static void Store(Dictionary<string, string> newEntries)
    {
        file?.Write(Json.Object(newEntries.Select(entry => (entry.Key, (Json)entry.Value))).ToString());
        entries = newEntries;
    }

    static void TakeOverFromPreferences(string entry)
    {
        if (!Preferences.Has(entry))
            return;

        Write(entry, Preferences.GetString(entry));
        Preferences.Delete(entry);
    }
}
