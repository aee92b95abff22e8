namespace Matchkeep;

/// <summary>Shows one cell of a sheet on a model. Cells count from left to right, then from top to bottom.</summary>
public sealed class TextureUVAnimation(Model? meshfilter, int tileX = 1, int tileY = 1) : Component
{
    /// <summary>The mesh's own mapping, squeezed into the top-left cell.</summary>
    Vector2[] defUV = [];

    public int CutIndex { get; private set; }

    Vector2 TileSize => new(1f / tileX, 1f / tileY);

    /// <param name="index">Counted from 1.</param>
    public void ChangeCutIndex(int index)
    {
        CutIndex = index - 1;
        Guard.Run(Apply);
    }

    protected override void OnCreated()
    {
        defUV =
        [
            .. meshfilter?.Mesh.TexturePoints.Select(point => (point + new Vector2(0, tileY - 1)) * TileSize) ?? [],
        ];
        Apply();
    }

    void Apply()
    {
        var (row, column) = Math.DivRem(CutIndex, tileX);
        for (var vertex = 0; vertex < defUV.Length; vertex++)
            meshfilter!.Mesh.TexturePoints[vertex] = defUV[vertex] + new Vector2(column, -row) * TileSize;
    }
}
