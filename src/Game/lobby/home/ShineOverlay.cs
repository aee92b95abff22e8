namespace Matchkeep;

/// <summary>Where the home page shows a frame of its glint: over a button's face, cut to its rounded plate.</summary>
public static class ShineOverlay
{
    public const string Name = "Shine";

    /// <param name="picture">Shows nothing until the page steps it to a frame.</param>
    public static Widget Over(out Image picture) =>
        Kit.Stack(
                new Image { KeepsProportions = false, Visible = false }
                    .Named(Name)
                    .FillParent()
                    .As(out picture)
            )
            .FillParent()
            .Margined(8, 8, 8, 20)
            .Floating()
            .Clipping(28);
}
