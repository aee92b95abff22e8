namespace Matchkeep;

// What the screens that hand out rewards have in common.
public static partial class Kit
{
    /// <summary>The stamp on a reward that has been claimed. It starts hidden.</summary>
    public static Image ClaimedMark(float size = 104) =>
        Disc(Hue.Cream, size, Icon("check", size * 0.68f).Offset(0, 3)).Named("Claimed").Hidden();

    /// <summary>A countdown in a capsule, beside a clock.</summary>
    public static Image Timer(out Label time) =>
        Pill(Row(12, Icon("clock", 44), Label().Named("Time").As(out time))).Tall(68);

    /// <summary>A figure under its caption, for a row of them.</summary>
    public static Image Figure(string icon, string table, string key, out Label value) =>
        Well(
                Column(
                        4,
                        Text(table, key, TextSize.Small).FillWidth().Tinted(Palette.Dusk),
                        Amount(icon, out value, TextSize.Large).FillWidth()
                    )
                    .FillWidth()
            )
            .Named(icon)
            .FillWidth();

    /// <summary>A prize in front of a glow and turning rays.</summary>
    public static Widget Showcase(Widget prize, float size, Color light) =>
        Stack(
                Rays(size * 1.45f, light.WithAlpha(0.45f)),
                Picture("ui/glow").Sized(size * 1.2f).Tinted(light).Faded(0.6f).Floating(),
                prize
            )
            .Sized(size);

    /// <summary>A sunken list of a fixed height, which scrolls; <paramref name="rows"/> takes its rows.</summary>
    public static Image ListWell(float height, out Column rows, out ScrollView view) =>
        Well(Scroll(Column(12, []).Named("List").Padded(6, 6, 16, 6).As(out rows)).As(out view))
            .Padded(10, 10, 6, 10)
            .FillWidth()
            .Tall(height);

    /// <summary>Stands in the middle of a list that has no rows. It starts hidden.</summary>
    public static Column EmptyNote(string icon, Label note) =>
        Column(20, Icon(icon, 200).Faded(0.45f), note.Wide(660).Wrapping().Tinted(Palette.Dusk))
            .Named("Empty")
            .Hidden();
}
