namespace Matchkeep.Engine;

/// <summary>A treatment of everything drawn at and below a node.</summary>
public enum Shade
{
    None,
    Bright,
    Grey,
}

public partial class Node
{
    /// <summary>Multiplies the alpha of everything drawn at and below this node.</summary>
    public float Alpha { get; set; } = 1;

    public virtual Shade Shade { get; set; }

    /// <summary>Higher orders are drawn later, within the nearest group above. Equal ones keep the tree's order.</summary>
    public int Order { get; set; }

    /// <summary>A group is sorted among its neighbours as one thing, by its own order.</summary>
    public bool IsSortingGroup { get; set; }

    /// <summary>When false, the controls at and below this node swallow the pointer without acting.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When true, the pointer passes through everything at and below this node.</summary>
    public bool IgnoresPointer { get; set; }

    public bool IsInteractableInScene => Interactable && (Holder?.IsInteractableInScene ?? true);
}
