/*
 * Draws the chosen chapter as one large button: its picture, sparkles, a row of heroes and two
 * lines of text. The constructor mounts it all once, and Show then replaces only the picture and
 * the texts, so it can be called again for another chapter. PictureOf and BestWaveOf are static
 * and work without a card.
 */
namespace Matchkeep;

/// <summary>The picture of the chosen chapter, with its name, the best wave and the heroes eager to go.</summary>
public sealed class ChapterCard : Component
{
    readonly Image chapterBgImg;
    readonly Label tourText;
    readonly Label tourBestRound;

    public ChapterCard(Action onClick) =>
        Mount(
            Kit.Clickable(
                    "ChapterCard",
                    onClick,
                    Kit.Framed([
                            Kit.Picture(700, 640).As(out chapterBgImg),
                            Motes(),
                            Kit.Row(-68, Heroes.Select(Hero)).At(Anchor.Bottom, 0, 56),
                            Kit.Column(
                                    0,
                                    Kit.Label("", 62).Named("Title").As(out tourText),
                                    Kit.Label().Named("BestWave").Tinted(Palette.Gold).As(out tourBestRound)
                                )
                                .FillWidth()
                                .Padded(24, 20)
                                .At(Anchor.Top),
                        ])
                        .Sized(716, 656)
                )
                .At(Anchor.Top)
        );

    /// <summary>
    /// The order here is the order in the row, and each index becomes Hero's place. At 168 wide
    /// with a spacing of -68, neighbours start 100 apart, so the five span 568 of the picture's
    /// 700.
    /// </summary>
    static string[] Heroes => ["gunner", "magician", "warrior", "archer", "thief"];

    /// <summary>
    /// The number is padded to three digits: chapter 7 loads chapter_image_007.
    /// </summary>
    public static Picture? PictureOf(QM.Data.ChapterInfo info) =>
        Picture.Load($"UI_NEW/chapter/chapter_image_{info.chapter:D3}");

    public static string BestWaveOf(QM.Data.ChapterInfo info) =>
        $"{qxJsonTable.getLocalData("Main_Lang", "BEST_WAVE_1")} : {info.wave_best}/{info.wave_num}";

    public void Show(QM.Data.ChapterInfo info)
    {
        // The title shows the plain number but looks its name up with two digits: chapter 7 reads
        // "7." and uses CHAPTER_07.
        tourText.Text = $"{info.chapter}. {qxJsonTable.getLocalData("Item_Lang", $"CHAPTER_{info.chapter:D2}")}";
        tourBestRound.Text = BestWaveOf(info);
        chapterBgImg.Picture = PictureOf(info);
    }

    /// <summary>
    /// Each hero's phase is 0.14 behind the one before, from 0 to -0.56, so they bob one after
    /// another instead of together.
    /// </summary>
    static Image Hero(string name, int place) =>
        Kit.Picture($"hero/{name}_figure")
            .Sized(168, 140)
            .With(new Bob(height: 4, seconds: 1.3f, phase: -0.14f * place));

    /// <summary>
    /// The box of 660 by 560 is smaller than the picture's 700 by 640.
    /// </summary>
    static Emitter Motes() =>
        new("ui/sparkle")
        {
            Rate = 2.5f,
            Life = (1.6f, 2.6f),
            Size = (22, 44),
            Box = new(660, 560),
            Speed = (14, 36),
            Spread = 50,
            FadeIn = 0.4f,
            FadeOut = 0.5f,
        };
}
