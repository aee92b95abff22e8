namespace Matchkeep;

/// <summary>Whether a block rests and fights, is being matched, or slides into a gap.</summary>
public enum BlockState
{
    Normal,
    Matching,
    Moving,
}
