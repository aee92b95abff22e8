/*
 * Shows a title on a ribbon before a row of five bobbing figures. The constructor only sets up the
 * places; title, ribbon picture and figures come from Show, which must run before there is
 * anything to see. The short form of Show chooses all three from whether the battle was won.
 */
namespace Matchkeep.QuillMere;

/// <summary>The title of a result on its ribbon, with the side that won cheering behind it.</summary>
public sealed class OutcomeBanner : Widget
{
    static readonly string[] Heroes = ["hero/archer", "hero/magician", "hero/warrior", "hero/gunner", "hero/thief"];
    /// <summary>
    /// Needs at least as many entries as Heroes, whose length sets the size of the crowd that
    /// indexes both.
    /// </summary>
    static readonly string[] Horde = ["enemy/03", "enemy/01", "enemy/09", "enemy/04", "enemy/05"];

    readonly Image[] crowd = [.. Enumerable.Range(0, Heroes.Length).Select(Cheering)];
    readonly Image ribbon;
    readonly Label title;

    public OutcomeBanner() =>
        this.FillWidth()
            .Tall(360)
            .Holding(
                Kit.Row(-14, crowd).Offset(0, 98),
                Kit.Stack(Kit.Ribbon(Kit.Label("", 72).Named("Title").As(out title)).Scaled(1.3f).As(out ribbon))
                    .Offset(0, -94)
            );

    /// <param name="key">The title's row of "Ingame_Lang".</param>
    public void Show(string key, string ribbonPicture, bool heroes)
    {
        title.Text = qxJsonTable.getLocalData("Ingame_Lang", key);
        ribbon.Picture = Picture.Load($"ui/{ribbonPicture}");
        foreach (var (index, figure) in crowd.Index())
            figure.Picture = Picture.Load((heroes ? Heroes : Horde)[index]);
    }

    /// <summary>
    /// Returns the banner itself so that the call can be chained while a layout is built.
    /// </summary>
    public OutcomeBanner Show(bool won)
    {
        Show(won ? "WIN_TITLE_1" : "DEFEAT_TITLE_2", won ? "ribbon_gold" : "ribbon_red", heroes: won);
        return this;
    }

    static Image Cheering(int place)
    {
        // Figures shrink and tilt with their distance from the middle, place 2 of 5. Place 0 gives
        // -2, so a size of 210 - 48 = 162 and a turn of 12; place 4 has the same size and a turn
        // of -12.
        var fromMiddle = place - Heroes.Length / 2;
        var size = 210 - 24 * Math.Abs(fromMiddle);
        return Kit.Picture(size, size)
            .At(Anchor.Bottom)
            .Turned(-6 * fromMiddle)
            .With(new Bob(height: 9, seconds: 0.9f, phase: place * 0.3f));
    }
}
