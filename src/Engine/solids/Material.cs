namespace Matchkeep.Engine;

/// <summary>How a mesh is painted.</summary>
public sealed class Material(Color color, Picture? texture = null)
{
    public Color Color { get; set; } = color;

    /// <summary>Light of its own, added to its colour.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Picture? Texture { get; } = texture;

    /// <summary>False shows the colour as it is, however the surface lies.</summary>
    public bool IsLit { get; init; } = true;

    public Material Copy() => (Material)MemberwiseClone();
}
