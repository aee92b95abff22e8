namespace Matchkeep;

public static partial class Kit
{
    /// <summary>A page that covers the lobby's tabs: a header with a button named "Back" over the column of its body.</summary>
    public static Widget Page(Label title, Action onBack, params IEnumerable<Node> body) =>
        Stack(
                Background(),
                Column(
                        20,
                        [
                            Stack(Ribbon(title), IconButton("Back", "back", onBack, Hue.Blue).At(Anchor.Left))
                                .FillWidth(),
                            .. body,
                        ]
                    )
                    .Configured(column => column.Justify = 0)
                    .FillParent()
                    .Padded(24, 16, 24, 0)
            )
            .FillParent()
            .Blocking();

    /// <summary>Stops the pointer while an answer is awaited. Its spinner shows only when the wait is noticeable.</summary>
    public static Widget WaitPanel() =>
        Stack(Wash(Palette.Dim.WithAlpha(0.5f)), Spinner())
            .Named("Waiting")
            .FillParent()
            .Blocking()
            .Hidden()
            .With(new LateFade(delay: 0.25f, seconds: 0.2f));
}
