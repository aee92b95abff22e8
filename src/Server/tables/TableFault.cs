using System.Diagnostics.CodeAnalysis;

namespace Matchkeep.Server;

/// <summary>What is wrong with a table. The loader adds the file and the row.</summary>
public sealed class TableFault(string message) : Exception(message)
{
    public static void Unless([DoesNotReturnIf(false)] bool sound, string message)
    {
        if (!sound)
            throw new TableFault(message);
    }
}
