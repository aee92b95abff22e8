using System.Security.Cryptography;
using System.Text;

namespace Matchkeep;

/// <summary>
/// The two keys that identify the player's account. The profile keeps them per server, because a server refuses keys
/// that it has not issued. Without a profile they last as long as the launch.
/// </summary>
public static class CredentialStore
{
    public const string UserKey = "USERKEY";
    public const string SecretKey = "SECRETKEY";

    static LaunchOptions? openedFor;
    static ProtectedFile? file;
    static Dictionary<string, string> entries = [];

    /// <summary>The entry's value; empty when there is none.</summary>
    public static string Read(string entry)
    {
        Open();
        return entries.GetValueOrDefault(entry, "");
    }

    public static void Write(string entry, string value) => Change(held => held[entry] = value);

    /// <summary>Stores both keys in one step, so that no crash can leave the halves of two accounts.</summary>
    public static void Replace(string userKey, string secretKey) =>
        Change(held => (held[UserKey], held[SecretKey]) = (userKey, secretKey));

    /// <summary>Forgets the keys, which takes no room on the disk.</summary>
    public static void Clear() => Forget(static file => file.Delete());

    /// <summary>Stops using the keys, but keeps their file in case the server gets its data back.</summary>
    public static void SetAside() => Forget(static file => file.SetAside("refused"));

    static void Forget(Action<ProtectedFile> remove)
    {
        Open();
        if (file is not null)
            remove(file);
        entries = [];
    }

    static void Change(Action<Dictionary<string, string>> edit)
    {
        Open();
        var changed = new Dictionary<string, string>(entries);
        edit(changed);
        file?.Write(Json.Object(changed.Select(entry => (entry.Key, (Json)entry.Value))).ToString());
        entries = changed;
    }

    static void Open()
    {
        var launch = LaunchOptions.Current;
        if (ReferenceEquals(openedFor, launch))
            return;

        file = launch.ProfileFolder == "" ? null : FileOf(launch);
        entries = Json.Parse(file?.Read()).Members.ToDictionary(entry => entry.Key, entry => entry.Value.AsText);
        openedFor = launch;
        TakeOverFromPreferences(UserKey);
        TakeOverFromPreferences(SecretKey);
    }

    // The name is a hash, because an address may hold anything that a file name may not.
    static ProtectedFile FileOf(LaunchOptions launch) =>
        new(
            Path.GetFullPath(Path.Combine(launch.ProfileFolder, "credentials")),
            Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(launch.ServerId)))
        );

    static void TakeOverFromPreferences(string entry)
    {
        if (!Preferences.Has(entry))
            return;

        Write(entry, Preferences.GetString(entry));
        Preferences.Delete(entry);
    }
}
