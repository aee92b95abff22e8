using System.Globalization;

namespace Matchkeep.Server;

/// <summary>The forms in which the client reads values. It takes 0 and null for true, so null is never sent.</summary>
public static class Wire
{
    /// <summary>A moment of the server's clock, which is UTC.</summary>
    public static string Time(DateTime moment) => moment.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>A flag that the client compares with 1 instead of reading it as a boolean.</summary>
    public static int Flag(bool set) => set ? 1 : 0;

    public static JsonArray Array<T>(IEnumerable<T> items, Func<T, JsonNode> shape) => [.. items.Select(shape)];

    /// <summary>The member that several features fill together, made by whichever comes first.</summary>
    public static JsonObject Section(this JsonObject reply, string name) =>
        (reply[name] ??= new JsonObject()).AsObject();

    /// <summary>Sets one more member, so that a shared reply shape can be returned in one expression.</summary>
    public static JsonObject With(this JsonObject reply, string name, JsonNode value)
    {
        reply[name] = value;
        return reply;
    }
}
