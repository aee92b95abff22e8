namespace Matchkeep;

/// <summary>The frame and the controls that the development scenes share.</summary>
static class DevScreen
{
    /// <summary>A titled column over the whole screen, with a way back to the lobby.</summary>
    public static Canvas Of(string title, params IEnumerable<Node> body) =>
        Canvas.OnScreen(
            0,
            Kit.Background(),
            Kit.Column(28, [Kit.Ribbon(Kit.Label(title, TextSize.Title)), .. body]).FillParent().Padded(32),
            Kit.IconButton("Back", "back", () => Scenes.Load(SceneNames.LoadingData)).At(Anchor.TopLeft, 24, 40)
        );

    public static Button Button(string caption, Hue hue, Action onClick) =>
        Kit.Button(caption, hue, onClick, Kit.Label(caption, TextSize.Large)).FillWidth();

    /// <summary>A number with a picture and a caption, between a minus and a plus.</summary>
    public static Image Stepper(string caption, string icon, Action down, Action up, out Label value) =>
        Kit.Panel(
                Kit.Row(
                        20,
                        Kit.Icon(icon, 96),
                        Kit.Label(caption, TextSize.Large).FillWidth().Aligned(TextAlign.Left),
                        Kit.IconButton("Down", "minus", down, Hue.Blue),
                        Kit.Label("", TextSize.Title).Named("Value").Wide(140).As(out value),
                        Kit.IconButton("Up", "plus", up, Hue.Blue)
                    )
                    .FillWidth()
            )
            .Named(caption)
            .FillWidth();
}
