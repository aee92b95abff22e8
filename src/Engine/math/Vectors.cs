namespace Matchkeep.Engine;

/// <summary>Between the plane that the game is played in and the space that nodes are placed in.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Vector2 vector)
    {
        public Vector3 XY0 => new(vector, 0);
    }
}
