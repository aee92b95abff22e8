using System.Text.Json;

namespace Matchkeep.Server;

/// <summary>The plain members of the JSON object that a client sent with an event. Anything else has no members.</summary>
sealed class Payload
{
    readonly Dictionary<string, string> members = [];

    public Payload(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var member in document.RootElement.EnumerateObject())
                if (member.Value.ValueKind is not (JsonValueKind.Object or JsonValueKind.Array))
                    members[member.Name] = member.Value.ToString();
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidOperationException)
        {
            members.Clear();
        }
    }

    public string? Text(string name) => members.GetValueOrDefault(name);

    public int? Number(string name) => int.TryParse(Text(name), out var number) ? number : null;

    public bool Flag(string name) => bool.TryParse(Text(name), out var flag) && flag;
}
