namespace Matchkeep;

/// <summary>The pictures and small arrangements that the golf screens share.</summary>
static class GolfArt
{
    public const string Links = "golf/links";

    public static Picture? PictureOf(GolfItem item) =>
        item switch
        {
            Character golfer => MainUIManager.LoadSpriteCharacterSkin(golfer.itemId, golfer.skinId),
            GolfClub => Picture.Load($"golf/club_{item.itemId}"),
            _ => Picture.Load($"golf/ball_{item.itemId}"),
        };

    /// <summary>Golf equipment has no class, so its card is coloured by its grade.</summary>
    public static Hue HueOf(int grade) =>
        grade switch
        {
            <= 1 => Hue.Green,
            2 => Hue.Blue,
            3 => Hue.Purple,
            _ => Hue.Gold,
        };

    /// <summary>A golfer who stands about and breathes.</summary>
    public static Image Golfer(int itemId, float height, int skinId = 1) =>
        new Image(MainUIManager.LoadSpriteCharacterSkin(itemId, skinId))
            .Sized(height * 6 / 7, height)
            .With(new Bob(swell: 0.015f, seconds: 2.2f, phase: itemId * 0.3f));

    /// <summary>A window onto the links, as wide as its room, with whoever stands on them.</summary>
    public static Widget Poster(float height, params IEnumerable<Node> figures) =>
        Kit.Framed([Kit.Picture(Links).Sized(1080, 1920).Floating().At(Anchor.Top, 0, -TopOfView(height)), .. figures])
            .FillWidth()
            .Tall(height);

    /// <summary>A trophy in its rays between two golfers in their best.</summary>
    public static Widget Podium(float height) =>
        Kit.Row(
            height * 0.08f,
            Golfer(1, height, skinId: 3).At(Anchor.Bottom),
            Kit.Showcase(Kit.Icon("trophy", height * 0.95f).With(new Bob(8)), height * 1.05f, Color.White),
            Golfer(2, height, skinId: 3).At(Anchor.Bottom)
        );

    /// <summary>A figure under its caption, beside an icon.</summary>
    public static Image Figure(string name, string icon, Label caption, out Label value) =>
        Kit.Well(
                Kit.Row(
                        14,
                        Kit.Icon(icon, 72),
                        Kit.Column(
                                -2,
                                caption.Tinted(Palette.Dusk).Aligned(TextAlign.Left).FillWidth(),
                                Kit.Label("", TextSize.Large).Named(name).At(Anchor.Left).As(out value)
                            )
                            .FillWidth()
                    )
                    .FillWidth()
            )
            .FillWidth()
            .Tall(116)
            .Padded(18, 0);

    /// <summary>A button for a page's lesser actions, which shares a row with its like.</summary>
    public static Button ActionButton(string name, Hue hue, Action onClick, string icon, string table, string key) =>
        Kit.Button(name, hue, onClick, Kit.Icon(icon, 64), Kit.Text(table, key, TextSize.Large)).FillWidth();

    public static Button AutoDeckButton(Action onClick) =>
        ActionButton("Auto", Hue.Green, onClick, "shuffle", "Bag_Lang", "AUTO_SETTING_1");

    /// <summary>A low window would cut the keep and the flag, so it looks onto the lawn. A high one adds sky.</summary>
    static float TopOfView(float height) => height < 500 ? 1290 : Math.Min(600, 1360 - height);
}
