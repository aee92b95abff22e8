using System.Globalization;
using System.IO.Pipelines;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Matchkeep.Server;

/// <summary>The fields of a request. Every read checks its field and refuses one that is missing or out of range.</summary>
public sealed class Form(IReadOnlyDictionary<string, string> fields)
{
    const int LargestBody = 16 * 1024;

    public static Form Empty { get; } = new(new Dictionary<string, string>());

    public string? Optional(string name) => fields.GetValueOrDefault(name);

    public string Text(string name, int maxLength = 256) =>
        Optional(name) is { Length: > 0 } text && text.Length <= maxLength ? text : throw Refusal.BadField();

    /// <summary>A whole number; unless the caller says otherwise, not a negative one.</summary>
    public int Int(string name, int min = 0, int max = int.MaxValue) =>
        int.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
        && value >= min
        && value <= max
            ? value
            : throw Refusal.BadField();

    public bool Bool(string name) => bool.TryParse(Text(name), out var value) ? value : throw Refusal.BadField();

    /// <summary>The row whose id the field holds.</summary>
    public T Row<T>(string name, Table<T> table)
        where T : class, ITableRow => table.Find(Int(name)) ?? throw Refusal.UnknownItem();

    internal static async ValueTask<Form> ReadAsync(PipeReader body)
    {
        ReadResult read;
        try
        {
            read = await body.ReadAtLeastAsync(LargestBody + 1);
        }
        // The web server tells of a malformed body in either way: a chunk larger than any length is an IOException.
        catch (Exception error) when (error is BadHttpRequestException or IOException)
        {
            throw Refusal.BadField();
        }
        var text = read.Buffer.Length > LargestBody ? null : Encoding.UTF8.GetString(read.Buffer);
        body.AdvanceTo(read.Buffer.End);
        return Parse(text ?? throw Refusal.TooLarge());
    }

    static Form Parse(string text)
    {
        var fields = new Dictionary<string, string>();
        foreach (var field in new QueryStringEnumerable(text))
            fields[field.DecodeName().ToString()] = field.DecodeValue().ToString();
        return new Form(fields);
    }
}
