namespace Matchkeep.Engine;

/// <summary>What the game may ask of the machine that it runs on. The host fills these in.</summary>
public static class Device
{
    /// <summary>The system's language as two lower-case letters.</summary>
    public static string Language { get; set; } = "en";

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the screen saver is held off.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>Opens an address in the system's browser.</summary>
    public static Action<string> OpenUrl { get; set; } = _ => { };

    /// <summary>Flashes the window. It may be called from any thread, also while the game is paused and runs no frames.</summary>
    public static Action RequestAttention { get; set; } = () => { };
}
