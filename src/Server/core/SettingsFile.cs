/*
 * Keeps the operator's settings in memory and compares the file's write time and length on each
 * access to Current. Read runs only when that stamp differs, under the lock that guards both stamp
 * and settings.
 */
using System.Text.Json;

namespace Matchkeep.Server;

/// <summary>The settings file, read again whenever it has changed. A bad edit leaves the last good settings in force.</summary>
sealed class SettingsFile(string path, Action<string> log)
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly Lock gate = new();
    (DateTime Written, long Length) stamp;
    ServerSettings settings = new();

    public ServerSettings Current
    {
        get
        {
            var file = new FileInfo(path);
            // A missing file has the default stamp, which is also the initial one, so it means
            // default settings.
            var latest = file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
            lock (gate)
            {
                // The stamp moves on even when Read falls back to the old settings, so a bad edit
                // is logged once and not at every access.
                if (latest != stamp)
                    (stamp, settings) = (latest, file.Exists ? Read() : new());
                return settings;
            }
        }
    }

    ServerSettings Read()
    {
        try
        {
            return JsonSerializer.Deserialize<ServerSettings>(File.ReadAllText(path), Format) ?? new();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log($"{path} is ignored: {error.Message}");
            return settings;
        }
    }
}
