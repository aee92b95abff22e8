using System.Text.Json;

namespace Matchkeep.Server;

/// <summary>A long list that never changes, shaped once so that no later transaction spends time on it.</summary>
public sealed class ConstantList
{
    JsonDocument? shaped;

    /// <summary>A node for one reply.</summary>
    public JsonArray Of<T>(IEnumerable<T> items, Func<T, JsonNode> shape)
    {
        shaped ??= JsonSerializer.SerializeToDocument(items.Select(shape));
        return JsonArray.Create(shaped.RootElement)!;
    }
}
