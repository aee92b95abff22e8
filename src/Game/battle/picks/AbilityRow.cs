/*
 * Lays out a square icon with a column beside it, the name above a wrapping description that fills
 * the rest. The three widgets start out empty and are handed back through the out parameters, so
 * the caller keeps them and fills them in for each ability.
 */
namespace Matchkeep;

/// <summary>An ability's icon with its name and description beside it.</summary>
static class AbilityRow
{
    public static Widget Layout(out Image icon, out Label name, out Label desc) =>
        Kit.Row(
                20,
                Kit.Picture(150, 150).As(out icon),
                Kit.Column(
                        0,
                        Kit.Label("", TextSize.Large)
                            .Named("Name")
                            .Tinted(Palette.Gold)
                            .Aligned(TextAlign.Left)
                            .FillWidth()
                            .As(out name),
                        Kit.Label().Named("Description").Wrapping().Aligned(TextAlign.Left).FillParent().As(out desc)
                    )
                    .FillParent()
            )
            .FillParent();
}
