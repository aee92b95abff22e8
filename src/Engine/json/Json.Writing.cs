/*
 * Builds Json values from C# ones and writes them out again. Scalars are kept as text from the
 * start, numbers and booleans in their JSON spelling, so WriteTo only has to pass them on, and it
 * calls itself for the children of objects and arrays. ToString collects its output in memory.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Matchkeep.Engine;

public sealed partial class Json
{
    /// <summary>Builds an object, as in <c>Json.Object(("x", 3), ("name", nick))</c>. Of two equal keys the later wins.</summary>
    public static Json Object(params IEnumerable<(string Key, Json Value)> members)
    {
        var byKey = new OrderedDictionary<string, Json>();
        // A missing value leaves its key out, while a JSON null stays. A repeated key keeps its
        // first place: a=1, b=2, a=3 gives {"a":3,"b":2}.
        foreach (var (key, value) in members.Where(member => member.Value.Exists))
            byKey[key] = value;
        return new(byKey);
    }

    /// <summary>
    /// Copies the elements, so later changes to the source do not show. A missing element stays and
    /// is written as null, which keeps the positions of those after it.
    /// </summary>
    public static Json Array(params IEnumerable<Json> elements) => new(elements.ToArray());

    public static implicit operator Json(string? value) => value is null ? Null : new(JsonKind.Text, value);

    /// <summary>
    /// Spelled out because bool.ToString gives "True" and "False", which are not JSON.
    /// </summary>
    public static implicit operator Json(bool value) => new(JsonKind.Boolean, value ? "true" : "false");

    public static implicit operator Json(int value) => Number(value);

    public static implicit operator Json(long value) => Number(value);

    public static implicit operator Json(ulong value) => Number(value);

    /// <summary>
    /// Formatted as a float, 0.1f gives 0.1; widened to double first, it would give
    /// 0.10000000149011612.
    /// </summary>
    public static implicit operator Json(float value) => Number(value);

    public static implicit operator Json(double value) => Number(value);

    /// <summary>The value as compact JSON text.</summary>
    public override string ToString()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing of the writer flushes it, so the buffer is complete only after this block.
        using (var writer = new Utf8JsonWriter(buffer))
            WriteTo(writer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public void WriteTo(Utf8JsonWriter writer)
    {
        switch (Kind)
        {
            case JsonKind.Object:
                writer.WriteStartObject();
                foreach (var (key, value) in Members)
                {
                    writer.WritePropertyName(key);
                    value.WriteTo(writer);
                }
                writer.WriteEndObject();
                break;
            case JsonKind.Array:
                writer.WriteStartArray();
                foreach (var element in children)
                    element.WriteTo(writer);
                writer.WriteEndArray();
                break;
            case JsonKind.Text:
                writer.WriteStringValue(AsText);
                break;
            case JsonKind.Number or JsonKind.Boolean:
                // Written as it stands, so a parsed 1.50 or a number too long for a double keeps
                // its digits.
                writer.WriteRawValue(AsText);
                break;
            default:
                writer.WriteNullValue();
                break;
        }
    }

    // JSON has no spelling for NaN and the infinities.
    static Json Number<T>(T value)
        where T : INumberBase<T> =>
        T.IsFinite(value) ? new(JsonKind.Number, value.ToString(null, CultureInfo.InvariantCulture)) : Null;
}
