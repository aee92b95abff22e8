namespace Matchkeep;

/// <summary>
/// The scene of PvP. Two fields face each other across a river: this device's below it, over a large board, and the
/// rival's above it, under a small one.
/// </summary>
public static class VersusScene
{
    const float OwnScale = 0.92f;
    const float RivalScale = 0.56f;

    /// <summary>Both roads are this long, so that an enemy takes the same time on either.</summary>
    const float RoadLength = 25.9f;
    const float ScreenEdge = 7.3f;

    static readonly Rect OwnField = new(new(-7.4f, -1.55f), new(7.4f, 3.6f));

    public static IEnumerable<Node> Build()
    {
        var rivalCounters = new RivalCounters();
        var hud = new UIIngame(rivalCounters);
        var scenery = new Scenery(OwnField);

        var ownBoard = new Board
        {
            textMoveCount = hud.textMoveCount,
            imgMoveCountGauge = hud.imgMoveGauge,
            textGem = hud.textCoin,
            imgGem = hud.imgGem,
        };
        var rivalBoard = rivalCounters.MakeBoard();
        ownBoard.Node.Offset(0, -6.62f).Scaled(OwnScale);
        rivalBoard.Node.Offset(0, 10.22f).Scaled(RivalScale);

        return BattleScene.Around(
            hud,
            scenery,
            new Player(PlayerType.Me, ownBoard, Field(entryY: 2.15f, castleY: -0.35f, bendX: 4.9f), scenery),
            new Player(PlayerType.Opponent, rivalBoard, Field(entryY: 4.75f, castleY: 6.25f, bendX: -5.4f))
        );
    }

    /// <summary>A road from the screen's edge, around one bend and back to the castle, as the arena has it painted.</summary>
    static EnemyManager Field(float entryY, float castleY, float bendX)
    {
        var towards = Math.Sign(bendX);
        var bendCentre = new Vector3(bendX, (entryY + castleY) / 2, 0);
        var firstLane = new Route([
            new(-towards * ScreenEdge, entryY, 0),
            .. BattleScene.Bend(
                bendCentre,
                reach: new(towards * Math.Abs(entryY - castleY) / 2, entryY - bendCentre.Y)
            ),
        ]);
        var gate = new Vector3(bendX - towards * (RoadLength - (float)firstLane.Length), castleY, 0);
        return BattleScene.EnemiesOn(new([.. firstLane.Points, gate]), bendCentre with { X = 0 });
    }
}
