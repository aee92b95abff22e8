using System.Text.Json;

namespace Matchkeep.Engine;

public sealed partial class Json
{
    /// <summary>Reads a document. A text that is not JSON gives <see cref="Missing"/>.</summary>
    public static Json Parse(string? text)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            return From(document.RootElement);
        }
        // A string that holds half a surrogate pair is reported as one of the latter two.
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return Missing;
        }
    }

    public static Json From(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => Object(
                element.EnumerateObject().Select(member => (member.Name, From(member.Value)))
            ),
            JsonValueKind.Array => Array(element.EnumerateArray().Select(From)),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number => new(JsonKind.Number, element.GetRawText()),
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            JsonValueKind.Null => Null,
            _ => Missing,
        };
}
