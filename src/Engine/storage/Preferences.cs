/*
 * Holds texts in memory by key and mirrors them in one JSON file. Open loads that file, the
 * setters and deletions touch only the table and raise hasChanged, and Save writes the whole table
 * when the flag is up. Integers are kept as culture-independent text, so both kinds share the
 * table. Without an open file, changes live in memory only.
 */
using System.Globalization;
using System.Text.Json;

namespace Matchkeep.Engine;

/// <summary>Stored integers and texts by key. Changes reach the disk at the end of their frame, all or nothing.</summary>
public static class Preferences
{
    static Dictionary<string, string> values = [];
    static string? file;
    static bool hasChanged;
    static bool lastSaveFailed;

    /// <summary>Uses that file from now on. A damaged one is set aside, so that the game still starts.</summary>
    public static void Open(string path)
    {
        (file, values, hasChanged, lastSaveFailed) = (path, [], false, false);
        // A missing file leaves the store empty and unchanged, so nothing is written until a value
        // is set.
        if (!File.Exists(path))
            return;
        try
        {
            // A JSON number is taken as its text, so GetInt can read it too. A root that is not an
            // object throws InvalidOperationException and counts as damage.
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = member.Value.ToString();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // An error midway may leave some members loaded, and a partial table must not pass for
            // the whole.
            values.Clear();
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"The preferences could not be read and were set aside as {path}.damaged.");
        }
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// The fallback also covers text that is no integer or overflows one, such as 3000000000.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // Compared before the assignment, so that setting an equal value again causes no write.
        hasChanged |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => hasChanged |= values.Remove(key);

    public static void DeleteAll()
    {
        values.Clear();
        hasChanged = true;
    }

    /// <summary>Writes any changes now.</summary>
    public static void Save()
    {
        if (!hasChanged || file is null)
            return;
        hasChanged = false;
        try
        {
            // The old file is replaced only once the draft is complete and flushed to disk, so a
            // crash while writing leaves the old values whole.
            var draft = file + ".new";
            using (var stream = File.Create(draft))
            {
                WriteTo(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, file, overwrite: true);
            lastSaveFailed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Tried again after each frame and on closing, so that a passing fault loses nothing.
            hasChanged = true;
            // Only the first of a run of failures is logged; a successful save rearms the warning.
            if (!lastSaveFailed)
                Log.Warning($"The preferences could not be saved: {error.Message}");
            lastSaveFailed = true;
        }
    }

    internal static void Close()
    {
        // Must come before the path is cleared, since Save does nothing without one.
        Save();
        (file, values) = (null, []);
    }

    static void WriteTo(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
            json.WriteString(key, value);
        json.WriteEndObject();
    }
}
