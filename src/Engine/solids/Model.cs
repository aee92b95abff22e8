namespace Matchkeep.Engine;

/// <summary>A mesh in a scene, which a <see cref="SolidView"/> draws once with each of its materials.</summary>
public sealed class Model(Mesh mesh, params Material[] materials) : Node
{
    Material[]? own;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The materials that it was made with, which other models may have too.</summary>
    public Material[] SharedMaterials
    {
        get;
        set => (field, own) = (value, null);
    } = materials;

    /// <summary>Materials that can be changed for this model alone. They are copied at the first asking.</summary>
    public Material[] Materials
    {
        get => own ??= Array.ConvertAll(SharedMaterials, material => material.Copy());
        set => own = value;
    }

    public bool Visible { get; set; } = true;

    /// <summary>The colour of a line around its silhouette, or null for none.</summary>
    public Color? Outline { get; set; }

    internal Material[] ShownMaterials => own ?? SharedMaterials;
}
