using System.Text;
using System.Text.Json;

namespace Matchkeep.Server;

/// <summary>A JSON value as text, read straight off the bytes: a string unquoted, anything else as it was written.</summary>
static class JsonValueText
{
    /// <summary>Reads the value at the reader, moving it past any object or array.</summary>
    public static string Read(ref Utf8JsonReader reader, ReadOnlySpan<byte> json)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                return reader.GetString()!;
            case JsonTokenType.True:
                return bool.TrueString;
            case JsonTokenType.False:
                return bool.FalseString;
            case JsonTokenType.Null:
                return "";
            case JsonTokenType.Number:
                return Encoding.UTF8.GetString(reader.ValueSpan);
            default:
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                return Encoding.UTF8.GetString(json[start..(int)reader.BytesConsumed]);
        }
    }

    /// <summary>Reads on to the end, which fails on anything that is not JSON.</summary>
    public static void ReadToEnd(ref Utf8JsonReader reader)
    {
        while (reader.Read()) { }
    }
}
