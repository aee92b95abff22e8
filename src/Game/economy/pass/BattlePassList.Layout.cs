/*
 * Builds the widgets of one battle pass row: a free and a premium lane on either side of a track,
 * a step number on the row's top edge, and an unlock bar that holds the gem button. The
 * constructor wires the taps to handlers of this class and fills the readonly widget fields
 * through out arguments, so SetList and the unlock animation find them ready.
 */
namespace Matchkeep;

public sealed partial class BattlePassList
{
    /// <summary>The room between the two lanes.</summary>
    public const float TrackWidth = 250;
    /// <summary>
    /// A lane is 216 tall, so a row of 250 leaves 34 between the lanes of neighbouring steps.
    /// </summary>
    const float Height = 250;

    readonly BattlePassPage page;
    readonly PassLane freeItem;
    readonly PassLane battlePassItem;
    /// <summary>
    /// Lies on a dusk strip of the same width, so hiding it is enough to show a step as not
    /// reached.
    /// </summary>
    readonly Image track;
    readonly Image battleNumObj;
    readonly Label battleNumber;
    /// <summary>
    /// Stays hidden until AnimationUnlockBarStart shows it; HideUnlockBar takes it away once the
    /// next step is bought.
    /// </summary>
    readonly Widget unlockBar;
    readonly Image leftBar;
    readonly Image rightBar;
    readonly Button gemButton;
    readonly Label gemNumtxt;

    public BattlePassList(BattlePassPage page)
    {
        this.page = page;
        freeItem = new("Free", Hue.Blue, OnFreeItem);
        battlePassItem = new("Premium", Hue.Purple, OnBattlePassItem);
        Mount(
            Kit.Stack(
                    Kit.Wash(Palette.Dusk.WithAlpha(0.25f)).Wide(22),
                    Kit.Wash(Palette.Gold).Wide(22).As(out track),
                    Kit.Row(TrackWidth, freeItem, battlePassItem),
                    Kit.Stack(
                            Line(Anchor.BottomLeft).Turned(180).As(out leftBar),
                            Line(Anchor.BottomRight).As(out rightBar),
                            Kit.Button("Unlock", Hue.Green, OnUnlockGem, Kit.Amount("gem", out gemNumtxt))
                                .Sized(220, 104)
                                .Padded(14, 8, 14, 20)
                                .As(out gemButton)
                        )
                        .FillParent()
                        .Hidden()
                        .As(out unlockBar),
                    Kit.Disc(Hue.Indigo, 96, Kit.Label("", TextSize.Large).Offset(0, 3).As(out battleNumber))
                        .Floating()
                        .At(Anchor.Top, 0, -48)
                        .As(out battleNumObj)
                )
                .FillWidth()
                .Tall(Height)
        );
    }

    /// <summary>Half of the line that runs out from the track, under the last row that is reached.</summary>
    static Image Line(Vector2 corner) => Kit.Wash(Palette.Gold).Sized(500, 10).At(corner, 8, -5);
}
