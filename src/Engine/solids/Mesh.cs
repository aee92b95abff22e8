namespace Matchkeep.Engine;

/// <summary>Triangles in space. One is seen from the side that the cross product of its first two edges points to.</summary>
public sealed class Mesh(string name = "")
{
    public string Name => name;

    public List<Vector3> Vertices { get; } = [];

    /// <summary>A point of the texture for each vertex; (0, 0) is its bottom-left, and it repeats.</summary>
    public List<Vector2> TexturePoints { get; } = [];

    /// <summary>Three indices of vertices for each triangle.</summary>
    public List<int> Triangles { get; } = [];

    public static Mesh Box(Vector3 size)
    {
        var box = new Mesh("Box");
        for (var axis = 0; axis < 3; axis++)
        {
            var (outward, across, along) = (Half(axis), Half(axis + 1), Half(axis + 2));
            box.AddQuad(outward, across, along);
            box.AddQuad(-outward, along, across);
        }
        return box;

        Vector3 Half(int axis) => Vector3.Zero.WithElement(axis % 3, size[axis % 3] / 2);
    }

    /// <summary>An upright sheet that faces a viewer who looks along z.</summary>
    public static Mesh Sheet(float width, float height) =>
        new Mesh("Sheet").AddQuad(default, new(width / 2, 0, 0), new(0, height / 2, 0), reversed: true);

    /// <summary>Level ground of whole tiles, each showing the texture once.</summary>
    public static Mesh Ground(int tilesAcross, int tilesDeep, float tile)
    {
        var ground = new Mesh("Ground");
        for (var x = 0; x < tilesAcross; x++)
        for (var z = 0; z < tilesDeep; z++)
        {
            var centre = new Vector3(x - (tilesAcross - 1) / 2f, 0, z - (tilesDeep - 1) / 2f) * tile;
            ground.AddQuad(centre, new(tile / 2, 0, 0), new(0, 0, tile / 2), reversed: true);
        }
        return ground;
    }

    public static Mesh Ball(float radius)
    {
        const int Rings = 10;
        const int Sectors = 16;
        var ball = new Mesh("Ball");
        for (var ring = 0; ring <= Rings; ring++)
        for (var sector = 0; sector <= Sectors; sector++)
        {
            var point = new Vector2(sector / (float)Sectors, ring / (float)Rings);
            var turn = Euler.ToRotation(new(90 - 180 * point.Y, 360 * point.X, 0));
            ball.Vertices.Add(Vector3.Transform(new(0, 0, radius), turn));
            ball.TexturePoints.Add(point);
            var (here, below) = (ball.Vertices.Count - 1, ball.Vertices.Count - 2 - Sectors);
            if (ring > 0 && sector > 0)
                ball.Triangles.AddRange(below - 1, below, here, below - 1, here, here - 1);
        }
        return ball;
    }

    public void Clear()
    {
        Vertices.Clear();
        TexturePoints.Clear();
        Triangles.Clear();
    }

    Mesh AddQuad(Vector3 centre, Vector3 right, Vector3 up, bool reversed = false)
    {
        var first = Vertices.Count;
        Vertices.AddRange(centre - right - up, centre + right - up, centre + right + up, centre - right + up);
        TexturePoints.AddRange(new(0, 0), new(1, 0), new(1, 1), new(0, 1));
        var (second, fourth) = reversed ? (first + 3, first + 1) : (first + 1, first + 3);
        Triangles.AddRange(first, second, first + 2, first, first + 2, fourth);
        return this;
    }
}
