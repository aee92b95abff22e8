namespace Matchkeep.QM.Data;

/// <summary>Whether a seasonal mode can be played.</summary>
public enum SeasonState
{
    Open = 1,
    Close,
}
