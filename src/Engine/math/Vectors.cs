namespace Matchkeep.Engine;

/// <summary>Between the plane that the game is played in and the space that nodes are placed in.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The point at most that far along the way to a target.</summary>
        public Vector3 MovedTowards(Vector3 target, float distance) =>
            Vector3.Distance(vector, target) is var gap && gap > distance
                ? Vector3.Lerp(vector, target, distance / gap)
                : target;
    }

    extension(Vector2 vector)
    {
        public Vector3 XY0 => new(vector, 0);
    }

    extension(Matrix4x4 matrix)
    {
        /// <summary>What the transform does to the plane z = 0, seen from the front.</summary>
        public Matrix3x2 Flattened => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }
}
