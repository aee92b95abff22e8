namespace Matchkeep;

/// <summary>The scene of the chapters and the tower: one side, its road above its board.</summary>
public static class BattleScene
{
    const float BendRadius = 1.5f;

    /// <summary>The road that is left after the last target point, which skills need for what they lay behind it.</summary>
    const float LastStretch = 5.5f;

    static readonly Rect Field = new(new(-6.7f, 0), new(6.7f, 11.9f));

    public static IEnumerable<Node> Build() =>
        Build(hud => new Board { textMoveCount = hud.textMoveCount, imgMoveCountGauge = hud.imgMoveGauge });

    public static IEnumerable<Node> Build(Func<UIIngame, Board> makeBoard)
    {
        var hud = new UIIngame();
        var board = makeBoard(hud);
        board.Node.Offset(0, -5.2f);
        var scenery = new Scenery(Field);
        return Around(hud, scenery, new Player(PlayerType.Me, board, EnemiesOn(Road(), Field.Centre.XY0), scenery));
    }

    /// <summary>Everything that a battle scene of any mode needs around its sides.</summary>
    public static IEnumerable<Node> Around(UIIngame hud, Scenery scenery, params List<Player> sides) =>
        [
            new Camera { Background = Palette.Night },
            new Node("Sound").With(new GameSoundController("music/battle")),
            new Node("Battle").With(new GameInfo()).With(new GameController()),
            new TouchInput(sides.Single(side => side.IsMe).board),
            scenery,
            new PlayerManager(sides),
            hud,
            new UIGood(),
            new UITestMenu(),
            new QuillMere.UITutorial(),
            new UIResult(),
            new UIResultInfinity(),
            new UIResultPVP(),
            new UISuccess(),
            new UIFail(),
        ];

    /// <summary>The enemies' field for a road, with its target points spread evenly along it.</summary>
    public static EnemyManager EnemiesOn(Route road, Vector3 centre)
    {
        var step = (road.Length - LastStretch) / EnemyManager.TargetPoints;
        return new(
            road,
            Enumerable.Range(1, EnemyManager.TargetPoints).Select(point => road.PointAt(road.Travel(0, point * step))),
            centre
        );
    }

    /// <summary>Three lanes and two half circles, as the landscapes have it painted.</summary>
    static Route Road() =>
        new([
            new(-6.5f, 8.5f, 0),
            .. Bend(centre: new(4, 7, 0), reach: new(BendRadius, BendRadius)),
            .. Bend(centre: new(-4, 4, 0), reach: new(-BendRadius, BendRadius)),
            new(4.5f, 2.5f, 0),
        ]);

    /// <summary>A half circle that begins <c>reach.Y</c> above its centre and bulges <c>reach.X</c> to the right.</summary>
    public static IEnumerable<Vector3> Bend(Vector3 centre, Vector2 reach)
    {
        const int Pieces = 24;
        for (var piece = 0; piece <= Pieces; piece++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * piece / Pieces);
            yield return centre + (new Vector2(sin, cos) * reach).XY0;
        }
    }
}
