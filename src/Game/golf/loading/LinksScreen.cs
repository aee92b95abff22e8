namespace Matchkeep;

/// <summary>The picture that the golf modes' loading screens share: the links under the game's name.</summary>
static class LinksScreen
{
    public static Canvas Of(params IEnumerable<Node> content) =>
        Canvas.OnScreen(
            0,
            [
                Kit.Background(GolfArt.Links),
                Kit.Picture("title/logo").At(Anchor.Top, 0, 130).With(new Bob(10, seconds: 3)),
                .. content,
            ]
        );

    public static Row Golfers() =>
        Kit.Row(-60, Enumerable.Range(1, 4).Select(golfer => GolfArt.Golfer(golfer, 360))).At(Anchor.Bottom, 0, 290);

    public static Image Footer(params IEnumerable<Node> rows) =>
        Kit.Strip(Kit.Column(16, rows).FillWidth()).Padded(60, 30, 60, 56).At(Anchor.Bottom);
}
