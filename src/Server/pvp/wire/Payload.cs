using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Matchkeep.Server;

/// <summary>The plain members of the JSON object that a client sent with an event. Anything else has no members.</summary>
/// <remarks>Every event brings one, so a member is read off the text when it is asked for, and nothing else is kept.</remarks>
sealed class Payload
{
    static readonly Encoding Strict = new UTF8Encoding(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    readonly string json = "";

    public Payload(string json)
    {
        var utf8 = ArrayPool<byte>.Shared.Rent(Strict.GetMaxByteCount(json.Length));
        try
        {
            var reader = new Utf8JsonReader(utf8.AsSpan(0, Strict.GetBytes(json, utf8)));
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return;
            while (reader.Read())
                // What a member says is read only when it is asked for, but it must be readable now.
                if (
                    reader.CurrentDepth == 1
                    && reader.TokenType is JsonTokenType.PropertyName or JsonTokenType.String
                    && reader.ValueIsEscaped
                )
                    reader.GetString();
            this.json = json;
        }
        catch (Exception unreadable)
            when (unreadable is JsonException or ArgumentException or InvalidOperationException)
        {
            // Then the payload has no members.
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(utf8);
        }
    }

    /// <summary>The last member of that name, as JSON text unless it is a string; none for an object or an array.</summary>
    public string? Text(string name)
    {
        if (json.Length == 0)
            return null;
        var utf8 = ArrayPool<byte>.Shared.Rent(Strict.GetMaxByteCount(json.Length));
        try
        {
            ReadOnlySpan<byte> text = utf8.AsSpan(0, Strict.GetBytes(json, utf8));
            string? found = null;
            var reader = new Utf8JsonReader(text);
            reader.Read();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var wanted = reader.ValueTextEquals(name);
                reader.Read();
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                    reader.Skip();
                else if (wanted)
                    found = JsonValueText.Read(ref reader, text);
            }
            return found;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(utf8);
        }
    }

    public int? Number(string name) => int.TryParse(Text(name), out var number) ? number : null;

    public bool Flag(string name) => bool.TryParse(Text(name), out var flag) && flag;
}
