namespace Matchkeep.Desktop;

/// <summary>Why the program cannot run here, in one line that a player can act on.</summary>
sealed class LaunchException(string message) : Exception(message);
