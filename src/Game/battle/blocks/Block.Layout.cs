/*
 * Builds the node tree of a block once, in the constructor, and keeps the nodes that other code
 * restyles in fields. The block's node holds three branches: the body with the tile and its
 * decorations, the ring, and the layer for effects. Weapon and item decorations exist side by
 * side, and InitSprite switches between them, so a block can change kind without rebuilding.
 */
namespace Matchkeep;

public sealed partial class Block
{
    /// <summary>Everything that a match hides hangs on this.</summary>
    public readonly Sprite sprBg;
    public readonly Sprite sprWeapon;
    public readonly Sprite sprWhiteBlur;
    /// <summary>
    /// Hangs beside the body and not under sprBg, so Burst can hide the tile and still show the
    /// ring.
    /// </summary>
    public readonly Sprite fxRing;
    public readonly Label textLevel;

    /// <summary>The parent of marks and skill effects.</summary>
    public readonly Node fxLayer;

    /// <summary>Takes the squashes and pulses, which so never fight the board over the block's own scale.</summary>
    readonly Node body;
    readonly Sprite hero;
    readonly Blinker eyes;
    readonly Sprite itemRays;
    readonly Sprite itemFrame;
    readonly Sprite itemEmblem;
    readonly Node itemBadge;
    /// <summary>
    /// UpdateLevel shows it from level 2 on and pulses it apart from the body.
    /// </summary>
    readonly Node levelBadge;

    /// <summary>
    /// The fields are readonly, so As(out ...) can fill them only inside the constructor. Order
    /// within a chain matters: hero is assigned before With evaluates its argument, so the Blinker
    /// receives a sprite and not null.
    /// </summary>
    public Block() =>
        Mount(
            new Node(
                nameof(Block),
                new Node("Body")
                    .As(out body)
                    .Holding(
                        new Sprite()
                            .As(out sprBg)
                            .Holding(
                                new Sprite("fx/rays") { Size = new(1.8f), Additive = true }
                                    .Faded(0.45f)
                                    .With(new Revolve(-50))
                                    .As(out itemRays),
                                new Sprite().Offset(-0.12f, 0.07f).Scaled(0.9f).As(out hero).With(eyes = new(hero)),
                                new Sprite().As(out itemFrame),
                                Hand(new Sprite { Size = new(1.24f), Pivot = new(0.25f) }.As(out sprWeapon)),
                                Medal(new Sprite { Size = new(0.9f) }.As(out itemEmblem)).As(out itemBadge),
                                LevelBadge(Kit.Label("", 40).As(out textLevel)).As(out levelBadge),
                                new Sprite("tile/castle") { Flash = 1, Color = Unlit }.As(out sprWhiteBlur)
                            )
                    ),
                new Sprite("fx/ring") { Size = new(2.5f) }
                    .Hidden()
                    .As(out fxRing),
                new Node("Effects").As(out fxLayer)
            )
            {
                // OnSelected raises this by one while the block is held.
                Order = RestingOrder,
                IsSortingGroup = true,
            }
        );

    /// <summary>
    /// Fully transparent white, so the overlay stays unseen until UpdateLevel fades it to 0.6 and
    /// back.
    /// </summary>
    static Color Unlit => Color.White.WithAlpha(0);

    /// <summary>The weapon swings about its grip.</summary>
    static Node Hand(Sprite weapon) => new Node("Hand", weapon).Offset(0.3f, -0.5f).Turned(20);

    /// <summary>An item's emblem, on a dark ground that sets it off from any tile.</summary>
    static Node Medal(Sprite emblem) =>
        new Sprite("kit/disc_indigo") { Size = new(1.02f) }
            .Holding(emblem)
            .Offset(0.46f, -0.44f)
            .With(new Bob(swell: 0.08f, seconds: 0.9f));

    static Node LevelBadge(Label level) =>
        new Node("Level", Canvas.InWorld(0, Kit.Disc(Hue.Indigo, 62, level.Sized(50).Offset(0, 2)))).Offset(
            -0.6f,
            0.6f
        );
}
