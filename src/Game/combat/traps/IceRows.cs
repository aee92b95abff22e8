namespace Matchkeep;

/// <summary>Plans rows of ice tiles, at the first, the middle and the last target point in turn.</summary>
sealed class IceRows
{
    public const float FlightSeconds = 0.5f;

    const int Tiles = 4;
    const float TileLength = 0.75f;
    const float TileGap = 0.1f;

    /// <summary>The target points still to serve in this round.</summary>
    readonly Queue<int> targetList = [];

    /// <summary>Where each tile of the next row lands, and how long it waits before it flies.</summary>
    /// <param name="lead">Shifts the row towards the castle.</param>
    public List<(double Progress, float Delay)> Next(EnemyManager field, float lead = 0)
    {
        if (targetList.Count == 0)
            foreach (var point in (int[])[1, 3, 5])
                targetList.Enqueue(point);

        var start = field.GetTargetPosPercent(targetList.Dequeue()) - 0.01;
        return
        [
            .. Enumerable.Range(0, Tiles).Select(i => (field.path.Travel(start, TileLength * i + lead), i * TileGap)),
        ];
    }
}
