using System.Collections;
using System.Globalization;

namespace Matchkeep.QM.Http;

/// <summary>The fields of a request in the order of their first mention, every value as text.</summary>
public sealed class Form(IEnumerable<KeyValuePair<string, string>> initial) : IEnumerable<KeyValuePair<string, string>>
{
    readonly OrderedDictionary<string, string> fields = new(initial);

    public Form()
        : this([]) { }

    /// <summary>Sets a field: numbers and enumerations in decimal, booleans as "True" and "False".</summary>
    public void Add(string name, object value) =>
        fields[name] = value is Enum member
            ? member.ToString("D")
            : Convert.ToString(value, CultureInfo.InvariantCulture)!;

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
