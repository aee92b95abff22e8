/*
 * Builds a captioned icon button whose badge and glow start hidden and are switched on from
 * outside through SetAlarm and SetGlow. The plate, icon and caption are exposed so that an owner
 * can restyle them, while the glow and the badge stay private.
 */
namespace Matchkeep;

/// <summary>A small button beside the chapter card: an icon with a caption, a badge and a glow that calls for a click.</summary>
public sealed class SideButton : Component
{
    /// <summary>
    /// A full turn of 360 degrees in 6 seconds makes 60 degrees a second.
    /// </summary>
    const float SecondsPerTurn = 6;

    public readonly Image Plate;
    public readonly Image Icon;
    public readonly Label Caption;

    readonly Image glow;
    readonly Image badge;
    readonly Label count;

    public SideButton(string name, string picture, string captionKey, Action? onClick) =>
        Mount(
            Kit.Clickable(
                name,
                onClick,
                Kit.Column(
                    -6,
                    Kit.Plate(
                            Hue.Indigo,
                            Kit.Picture("ui/rays")
                                .Named("Glow")
                                .Sized(250)
                                .Tinted(Palette.Gold)
                                .Floating()
                                .Hidden()
                                .As(out glow),
                            Kit.Picture(picture).Sized(104).As(out Icon),
                            Kit.Badge(out count).Hidden().As(out badge)
                        )
                        .Sized(138, 144)
                        .Padded(10, 6, 10, 18)
                        .As(out Plate),
                    Kit.Label(qxJsonTable.getLocalData("Main_Lang", captionKey), 32)
                        .Named("Caption")
                        .Sized(164, 46)
                        .As(out Caption)
                )
            )
        );

    public void SetAlarm(int num) => MainBottomButton.SetAlarm(badge, count, num);

    /// <summary>
    /// Can be called again with the same value: a glow that already turns is left alone, so turns
    /// don't pile up.
    /// </summary>
    public void SetGlow(bool on)
    {
        glow.SetActive(on);
        // Hiding the glow doesn't end its endless turn, so the tween is killed here; the next
        // switch-on then finds none playing and starts one.
        if (!on)
            Tweens.Kill(glow);
        else if (!Tweens.IsPlaying(glow))
            glow.TurnBy(-360, SecondsPerTurn).Eased(Ease.Linear).Repeat();
    }
}
