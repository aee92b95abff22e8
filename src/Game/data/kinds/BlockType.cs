namespace Matchkeep;

/// <summary>A plain hero block, or the item that a group of four or of five leaves behind.</summary>
public enum BlockType
{
    Normal,
    Cross,
    Diamond,
}
