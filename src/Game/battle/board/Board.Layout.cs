namespace Matchkeep;

public partial class Board
{
    const int FrameOrder = 400;
    const int BlocksOrder = 410;
    const int CoverOrder = 450;

    /// <summary>Room around the grid for a block that is picked up, in pixels.</summary>
    const float Rim = 10;

    // The counters belong to the scene's display, which hands them over.
    public required Label textMoveCount;
    public required Image imgMoveCountGauge;

    /// <summary>The side's power stones; only where there are two sides.</summary>
    public Label? textGem;
    public Image? imgGem;

    /// <summary>Goes out when the side can no longer pay for a move.</summary>
    public readonly Image border;
    public readonly Image blinder;
    public readonly Image panelShuffle;
    public readonly Label textNotice;
    public readonly Column panelActiveBuffs;

    /// <summary>Holds the cells and hides the blocks that are still on their way in.</summary>
    readonly Sprite mask;

    public Board(int width = 5, int height = 5)
    {
        (this.width, this.height) = (width, height);
        var inner = squareSize.XY * new Vector2(width, height) * Sprite.PixelsPerUnit + new Vector2(2 * Rim);
        Mount(
            new Node(
                nameof(Board),
                Layer(
                    FrameOrder,
                    inner,
                    Kit.Well().FillParent().Margined(-3, -3),
                    Kit.Highlight(Color.Hex(0x6f5fc0)).Margined(-8, -8).As(out border)
                ),
                new Sprite { Size = inner / Sprite.PixelsPerUnit, Order = BlocksOrder }
                    .Clipping()
                    .As(out mask),
                Layer(
                    CoverOrder,
                    inner,
                    Kit.Rounded(Color.Black.WithAlpha(0)).FillParent().As(out blinder),
                    Kit.Plate(Hue.Indigo, Kit.Label("", 54).Sized(780, 96).Named("Notice").As(out textNotice))
                        .Faded(0)
                        .As(out panelShuffle),
                    Kit.Column(14).At(Anchor.TopLeft, -140, 290).Floating().As(out panelActiveBuffs)
                )
            )
        );
    }

    /// <summary>The middle of the frame's edge beyond the last row, toward the side's field, in the world.</summary>
    public Vector3 FieldEdge =>
        Node.ToWorld(new(0, RowDirection * (height * squareSize.Y / 2 + Rim / Sprite.PixelsPerUnit), 0));

    static Canvas Layer(int order, Vector2 size, params IEnumerable<Node> children) =>
        Canvas.InWorld(order, children).Sized(size.X, size.Y).Configured(layer => layer.IgnoresPointer = true);
}
