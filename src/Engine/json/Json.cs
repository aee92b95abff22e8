using System.Globalization;

namespace Matchkeep.Engine;

public enum JsonKind
{
    /// <summary>What an absent key or a position past the end gives.</summary>
    Missing,
    Null,
    Boolean,
    Number,
    Text,
    Array,
    Object,
}

/// <summary>
/// An immutable JSON value whose reads never fail: what is absent or does not parse reads as 0, false or the empty
/// text, so <c>reply["a"][3]["b"].AsInt</c> needs no checks on the way.
/// </summary>
public sealed partial class Json
{
    public static readonly Json Missing = new(JsonKind.Missing, "");
    public static readonly Json Null = new(JsonKind.Null, "null");

    readonly Json[] children = [];
    readonly OrderedDictionary<string, Json>? members;

    Json(JsonKind kind, string text) => (Kind, AsText) = (kind, text);

    Json(Json[] elements)
        : this(JsonKind.Array, "") => children = elements;

    Json(OrderedDictionary<string, Json> members)
        : this(JsonKind.Object, "") => (this.members, children) = (members, [.. members.Values]);

    public JsonKind Kind { get; }

    /// <summary>False only for an absent value; a JSON null exists.</summary>
    public bool Exists => Kind != JsonKind.Missing;

    public bool IsArray => Kind == JsonKind.Array;

    public bool IsObject => Kind == JsonKind.Object;

    /// <summary>The elements of an array or the values of an object, in order; nothing for any other value.</summary>
    public IReadOnlyList<Json> Items => children;

    public IEnumerable<KeyValuePair<string, Json>> Members => members ?? [];

    public int Count => children.Length;

    public Json this[string key] => members?.GetValueOrDefault(key) ?? Missing;

    public Json this[int index] => (uint)index < children.Length ? children[index] : Missing;

    /// <summary>The value's text: "null" for a JSON null, empty for an array, an object or an absent value.</summary>
    public string AsText { get; }

    public int AsInt => Read<int>(NumberStyles.Integer);

    public long AsLong => Read<long>(NumberStyles.Integer);

    public ulong AsULong => Read<ulong>(NumberStyles.Integer);

    public float AsFloat => Read<float>(NumberStyles.Float);

    public double AsDouble => Read<double>(NumberStyles.Float);

    /// <summary>Any text other than "false" and the empty one is true, the number 0 and null included.</summary>
    public bool AsBool => bool.TryParse(AsText, out var value) ? value : AsText.Length > 0;

    /// <summary>Reads a flag that travels as 1 or 0.</summary>
    public bool IsOne => AsInt == 1;

    public bool Has(string key) => this[key].Exists;

    /// <summary>Tells whether the key is present, whatever its value, and hands that value out.</summary>
    public bool Has(string key, out Json value) => (value = this[key]).Exists;

    T Read<T>(NumberStyles styles)
        where T : struct, INumberBase<T> =>
        T.TryParse(AsText, styles, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : T.Zero;
}
