namespace Matchkeep.Engine;

/// <summary>The keys that mean something to the game. Letters arrive as typed text instead.</summary>
public enum Key
{
    Backspace,
    Enter,
    Escape,
    Space,
    F12,
}
