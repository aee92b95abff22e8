/*
 * Turns a PvP message into JSON text and back: ToString writes the optional members only when they
 * are set, and Parse reads the same names, with both flags travelling as the number 1.
 */
namespace Matchkeep.QM.PVP;

/// <summary>A message as it travels: who sent it, its number (0 when it has none), its type and its data.</summary>
public sealed record Envelope(
    string Id,
    int Seq,
    PROTOCOL? Type,
    Json Data,
    bool Immediately = false,
    bool Return = false
)
{
    public static Envelope Parse(string text)
    {
        var json = Json.Parse(text);
        // A type that is missing or not a number becomes null; a number is cast unchecked, so it
        // may match no named PROTOCOL value.
        var type = json["type"].Kind == JsonKind.Number ? (PROTOCOL?)json["type"].AsInt : null;
        return new(
            json["id"].AsText,
            json["seq"].AsInt,
            type,
            json["data"],
            json["immediately"].IsOne,
            json["return"].IsOne
        );
    }

    public override string ToString() => Json.Object(Members()).ToString();

    IEnumerable<(string, Json)> Members()
    {
        yield return ("id", Id);
        if (Seq > 0)
            yield return ("seq", Seq);
        if (Type is { } type)
            yield return ("type", (int)type);
        yield return ("data", Data);
        if (Immediately)
            yield return ("immediately", 1);
        if (Return)
            yield return ("return", 1);
    }
}
