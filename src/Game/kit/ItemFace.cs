namespace Matchkeep;

/// <summary>
/// The face of a weapon's or castle's card: its picture on its class's colour, in its grade's frame, over its stars.
/// Whatever else a card says is laid on top with <c>Holding</c>.
/// </summary>
public sealed class ItemFace : Image
{
    /// <summary>The highest grade that has no starry background.</summary>
    public const int HighestPlainGrade = 3;

    const int FrameCount = 4;
    const int StarCount = 5;

    readonly Widget starBackground;
    readonly Image picture;
    readonly Image frame;
    readonly Image[] stars;

    /// <param name="footer">The room left free at the bottom, for a name or a level.</param>
    public ItemFace(float width, float height, float footer = 0)
    {
        var side = Math.Min(width, height - footer);
        stars = [.. Enumerable.Range(0, StarCount).Select(_ => Kit.Icon("star", side * 0.19f))];
        this.Sized(width, height)
            .Holding(
                Kit.Stack(Kit.Rays(height * 1.3f, Color.White.WithAlpha(0.55f)).Offset(0, footer / 2))
                    .FillParent()
                    .Margined(10, 10)
                    .Clipping(24)
                    .As(out starBackground),
                Kit.Stack(
                        Kit.Picture("ui/glow").Sized(side * 0.95f).Faded(0.55f),
                        Kit.Picture(side * 0.76f, side * 0.76f).Offset(0, side * 0.05f).As(out picture),
                        Kit.Row(-side * 0.03f, stars).Named("Stars").At(Anchor.Bottom, 0, footer > 0 ? 0 : 18)
                    )
                    .FillParent()
                    .Margined(0, 0, 0, footer),
                new Image().FillParent().As(out frame)
            );
        Show(null, Hue.Indigo, grade: 1);
    }

    public static Hue HueOf(ClassType type) =>
        type switch
        {
            ClassType.Warrior => Hue.Red,
            ClassType.Magician => Hue.Blue,
            ClassType.Archer => Hue.Green,
            ClassType.Gunner => Hue.Purple,
            ClassType.Thief => Hue.Gold,
            ClassType.Castle => Hue.Stone,
            _ => Hue.Indigo,
        };

    /// <summary>No item shows as an empty card with one star.</summary>
    public ItemFace Show(CatalogueItem? item) =>
        item switch
        {
            QM.Data.Weapon weapon => Show(
                RewardPictures.Of(RewardType.Weapon, param: weapon.itemId),
                HueOf(weapon.Class),
                weapon.grade
            ),
            QM.Data.Castle castle => Show(
                RewardPictures.Of(RewardType.Castle, param: castle.itemId),
                HueOf(ClassType.Castle),
                castle.grade
            ),
            GolfItem golf => Show(GolfArt.PictureOf(golf), GolfArt.HueOf(golf.grade), golf.grade),
            _ => Show(null, Hue.Indigo, grade: 1),
        };

    public ItemFace Show(Picture? thing, Hue hue, int grade)
    {
        Picture = Kit.PlatePicture(hue);
        picture.Picture = thing;
        frame.Picture = Engine.Picture.Load($"kit/grade_{Math.Clamp(grade, 1, FrameCount)}");
        starBackground.SetActive(grade > HighestPlainGrade);
        foreach (var (index, star) in stars.Index())
            star.SetActive(index < grade);
        return this;
    }
}
