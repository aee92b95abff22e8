/*
 * Builds the practice course in code: a green centred on the origin, the fence and obstacles on
 * it, and the ball that carries the shot pointer. Props lists the scenery, while Ball is an
 * instance method because it hangs this course's own pointer on its node. Obstacles go through
 * Block, whose layer and tag let the pointer tell a blocked shot from one that lands. Motion comes
 * from MoveObjects and BaseObstacle components put on the pieces.
 */
namespace Matchkeep;

public sealed partial class Course
{
    const int Lanes = 5;
    const int Length = 10;
    /// <summary>
    /// The green is 5 × 2 = 10 wide and 10 × 2 = 20 long, so it ends at ±5 in x and ±10 in z. The
    /// fixed positions below rely on that.
    /// </summary>
    const float Tile = 2;
    const int GroundOrder = -2;
    const int MarkingOrder = -1;

    /// <summary>What a shot can strike. The ball and the zones lie on another layer.</summary>
    const int Scenery = 1;
    const int Others = 2;

    /// <summary>
    /// Static, since a field initialiser calls it. With the default spacing of 0.5, 60 points make
    /// a path of about 30 units.
    /// </summary>
    static ParabolicPointer NewPointer()
    {
        var arrows = Picture.Load("course/arrow");
        var glow = new Material(Palette.Gold) { IsLit = false };
        return new()
        {
            PointCount = 60,
            GraphicThickness = 0.45f,
            m_MaskLayers = Scenery,
            GraphicMaterial = glow,
            TGraphicMaterial = new(Color.White, arrows) { IsLit = false },
            RedGraphicMaterial = new(Color.Hex(0xff4b4b), arrows) { IsLit = false },
            SelectionPadMesh = Mesh.Ground(1, 1, 1),
            SelectionPadFadeMaterial = glow,
            SelectionPadCircleMaterial = glow,
            SelectionPadBottomMaterial = glow,
        };
    }

    /// <summary>It rolls to and fro across the tee, and twinkles as it crosses the mat.</summary>
    Model Ball()
    {
        var ball = new Model(Mesh.Ball(0.35f), new Material(Color.White)) { Name = "Ball", Outline = Palette.Ink };
        ball.LocalPosition = new(0, 0.35f, -7);
        // MoveObjects looks the body up once, when it starts, and cannot move the ball without it.
        // The layer keeps the ball's own solid out of the pointer's path, which begins inside it.
        return ball.With(new Body())
            .With(new Solid(new(0.7f)) { Layers = Others })
            .With(
                new MoveObjects
                {
                    type = MoveObjects.AlongX,
                    widthdistance = 2,
                    MoveSpeed = 0.7f,
                    isRigidbody = true,
                }
            )
            .Holding(new Node("Pointer").With(pointer));
    }

    /// <summary>
    /// The floor's solid is 1 thick and lowered by 0.5, so its top lies at height 0. The lift keeps
    /// MoveObjects' defaults, 0.7 up and down around 1.4, so its underside moves between 0.1 and
    /// 1.5.
    /// </summary>
    static IEnumerable<Node> Props() =>
        [
            Lawn("Rough", Mesh.Ground(50, 50, Tile), Color.Hex(0x9cc890), GroundOrder - 1),
            Lawn("Green", Mesh.Ground(Lanes, Length, Tile), Color.White, GroundOrder),
            new Node("Floor")
                .Offset(0, -0.5f)
                .With(new Solid(new(Lanes * Tile, 1, Length * Tile), ParabolicPointer.FloorTag)),
            .. Fence(),
            Mat(),
            Slider(),
            Gate(),
            Windmill(),
            Block("Lift", new(1.2f), Palette.Purple, new(-3.4f, 1.4f, -3)).With(new MoveObjects()),
            Flag(),
        ];

    static Model Lawn(string name, Mesh ground, Color tint, int order) =>
        new(ground, new Material(tint, Picture.Load("course/grass"))) { Name = name, Order = order };

    /// <summary>Short pieces, since models are sorted whole.</summary>
    static IEnumerable<Model> Fence()
    {
        foreach (var side in (int[])[-1, 1])
        {
            // Half a tile is added to reach the middle of a tile: piece 0 lies at (0 + 0.5 - 5) ×
            // 2 = -9. The 0.3 is half the wall's thickness, so its inner face meets the green's
            // edge.
            for (var piece = 0; piece < Length; piece++)
                yield return Piece(
                    new(0.6f, 1, Tile),
                    side * (Lanes * Tile / 2 + 0.3f),
                    (piece + 0.5f - Length / 2f) * Tile
                );
            // Lanes is odd, so it must be divided by 2f: 2.5 gives centres from -4 to 4, where a
            // whole 2 would shift the row by 1.
            for (var piece = 0; piece < Lanes; piece++)
                yield return Piece(
                    new(Tile, 1, 0.6f),
                    (piece + 0.5f - Lanes / 2f) * Tile,
                    side * (Length * Tile / 2 + 0.3f)
                );
        }

        static Model Piece(Vector3 size, float x, float z) => Block("Wall", size, Color.Hex(0xdb9a55), new(x, 0.5f, z));
    }

    static Model Mat()
    {
        var mat = new Model(Mesh.Ground(1, 1, 1.6f), new Material(Color.Hex(0x2f6fe0)))
        {
            Name = "Mat",
            LocalPosition = new(0, 0, -7),
            Order = MarkingOrder,
            Outline = Palette.Ink,
        };
        var twinkle = mat.Add(new TwinklEffect(mat));
        // On this layer the zone does not stop the pointer's path.
        return mat.With(new Solid(Vector3.One) { IsZone = true, Layers = Others })
            .With(new CheckCollision(mat) { useOnEnter = true })
            .With(new Doorbell(twinkle.ShowEffect));
    }

    static Model Slider()
    {
        // The way points below repeat this height and depth. At ±3.6 the half width of 1.2 reaches
        // 4.8, just short of the fence at 5.
        var block = Block("Shuttle", new(2.4f, 1.6f, 0.9f), Palette.Red, new(0, 0.8f, -1));
        return block.With(
            new BaseObstacle
            {
                moveType = BaseObstacle.MoveType.Move,
                WayPoint_Start = new(-3.6f, 0.8f, -1),
                WayPoint_End = new(3.6f, 0.8f, -1),
                fMoveSpeed = 2.5f,
                rigid = block.Add(new Body()),
            }
        );
    }

    /// <summary>
    /// The node is the hinge: the arm is 3.2 long with its centre 1.6 away, so it turns about its
    /// end.
    /// </summary>
    static Node Gate() =>
        new Node("Swing") { LocalPosition = new(4.7f, 0, 2), LocalAngles = new(0, 35, 0) }
            .Holding(Block("Arm", new(3.2f, 1, 0.4f), Palette.Gold, new(-1.6f, 0.5f, 0)))
            .With(
                new BaseObstacle
                {
                    IsPingPong = true,
                    rotateDirection = 1,
                    RotateAngle = 70,
                }
            );

    static Node Windmill() =>
        new Node("Windmill") { LocalPosition = new(-2.8f, 0, 6) }.Holding(
            Block("Tower", new(1.6f, 3.4f, 1.6f), Color.Hex(0xeef0f7), new(0, 1.7f, 0)),
            new Node("Spin") { LocalPosition = new(0, 2.9f, -1.1f) }
                .Holding(Enumerable.Range(0, 4).Select(Sail))
                .With(
                    new BaseObstacle
                    {
                        IsRotate = true,
                        rotateDirection = 1,
                        RotateSpeed = 60,
                    }
                )
        );

    /// <summary>
    /// The offset inside a turned node makes the blade run from 0.3 to 2.2 out from the hub, which
    /// at 2.9 high keeps the tips about 0.7 above the ground.
    /// </summary>
    static Node Sail(int index) =>
        new Node().Turned(90 * index).Holding(Block("Sail", new(0.7f, 1.9f, 0.15f), Palette.Blue, new(0, 1.25f, 0)));

    /// <summary>
    /// The hole is a flattened ball without a solid, so the pointer's path goes through it to the
    /// floor.
    /// </summary>
    static Node Flag() =>
        new Node("Flag") { LocalPosition = new(2, 0, 7.5f) }.Holding(
            new Model(Mesh.Ball(0.6f), new Material(Palette.Ink))
            {
                LocalScale = new(1, 0.01f, 1),
                Order = MarkingOrder,
            },
            Block("Pole", new(0.12f, 3, 0.12f), Color.White, new(0, 1.5f, 0)),
            Block("Cloth", new(1.3f, 0.9f, 0.06f), Palette.Red, new(0.7f, 2.5f, 0))
        );

    /// <summary>
    /// The tag differs from FloorTag, which makes a hit here an ObstacleHit.
    /// </summary>
    static Model Block(string name, Vector3 size, Color color, Vector3 position) =>
        new Model(Mesh.Box(size), new Material(color))
        {
            Name = name,
            LocalPosition = position,
            Outline = Palette.Ink,
        }.With(new Solid(size, "Obstacle") { Layers = Scenery });

    /// <summary>Receives the message that a zone has been entered.</summary>
    sealed class Doorbell(Action ring) : Component
    {
        public void OnTriggerEnter(Solid visitor) => ring();
    }
}
