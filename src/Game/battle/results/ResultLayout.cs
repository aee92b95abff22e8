namespace Matchkeep.QuillMere;

/// <summary>The parts that the screens at the end of a battle are put together from.</summary>
static class ResultLayout
{
    /// <summary>An amount that the battle paid, for a row of them.</summary>
    public static Image Gain(string icon, string key, out Label amount) =>
        Kit.Panel(
                Kit.Column(
                        2,
                        Kit.Icon(icon, 104),
                        Kit.Label("", TextSize.Large).Named("Amount").FillWidth().As(out amount),
                        Kit.Text("Ingame_Lang", key, TextSize.Small).FillWidth().Tinted(Palette.Dusk)
                    )
                    .FillWidth()
            )
            .Named(icon)
            .Padded(14, 18)
            .FillWidth();

    /// <summary>A figure under its caption, for a row of them.</summary>
    public static Image Figure(string icon, string key, out Label value) =>
        Kit.Well(
                Kit.Column(
                        4,
                        Kit.Text("Ingame_Lang", key, TextSize.Small).FillWidth().Tinted(Palette.Dusk),
                        Kit.Amount(icon, out value, TextSize.Large).FillWidth()
                    )
                    .FillWidth()
            )
            .Named(icon)
            .FillWidth();

    public static Row Rewards() => Kit.Heading(Kit.Text("Common_Lang", "REWARDS"));
}
