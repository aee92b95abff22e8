using System.Globalization;

namespace Matchkeep.QM.PVP;

/// <summary>Builds the objects of the PvP wire, all of whose values travel as text.</summary>
static class TextMembers
{
    public static Json Of(params IEnumerable<(string Name, object Value)> members) =>
        Json.Object(
            members.Select(member => (member.Name, (Json)Convert.ToString(member.Value, CultureInfo.InvariantCulture)))
        );
}
