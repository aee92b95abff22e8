/*
 * Draws the picture of a battlefield with the place's name, the number of waves and an optional
 * badge. The constructor lays out the nodes once, and Show fills them, so the same widget can be
 * shown again with other values. The chapter and infinity result screens both use it and choose
 * the badge's key themselves.
 */
namespace Matchkeep.QuillMere;

/// <summary>Where the battle was fought and how many waves fell, with a badge for a best result.</summary>
public sealed class WaveRecord : Widget
{
    readonly Image landscape;
    readonly Label chapter;
    readonly Label round;
    readonly Image bestRoundObj;
    readonly Label bestRound;

    /// <summary>
    /// The dark wash is 140 tall to match the wave row above it, 120 plus its offset of 20; change
    /// them together to keep the text on the dark band.
    /// </summary>
    public WaveRecord() =>
        this.FillWidth()
            .Tall(520)
            .Holding(
                Kit.Framed(
                        Kit.Picture(940, 860).Floating().Offset(0, -40).As(out landscape),
                        Kit.Wash(Palette.Night.WithAlpha(0.62f)).Tall(140).At(Anchor.Bottom)
                    )
                    .FillParent(),
                Kit.Pill(Kit.Label("", TextSize.Large).Named("Place").As(out chapter))
                    .Padded(44, 10)
                    .At(Anchor.Top, 0, -14),
                Kit.Row(
                        24,
                        Kit.Icon("wave", 84),
                        Kit.Text("Ingame_Lang", "WAVES_CLEARED", TextSize.Large),
                        Kit.Label("", TextSize.Huge).Named("Waves").Tinted(Palette.Gold).As(out round)
                    )
                    .Sized(820, 120)
                    .At(Anchor.Bottom, 0, 20),
                Kit.Plate(Hue.Red, Kit.Row(12, Kit.Icon("crown", 60), Kit.Label().Named("Best").As(out bestRound)))
                    .At(Anchor.BottomRight, -14, 140)
                    .Turned(6)
                    .With(new Bob(swell: 0.035f, seconds: 1))
                    .As(out bestRoundObj)
            );

    /// <param name="bestKey">The badge's row of "Ingame_Lang"; null for no badge.</param>
    public void Show(string picture, string place, int waves, string? bestKey)
    {
        landscape.Picture = Picture.Load(picture);
        (chapter.Text, round.Text) = (place, $"{waves}");
        // The label lies inside this plate, so hiding the plate hides both. A null key also skips
        // the lookup and clears the text of an earlier badge.
        bestRoundObj.SetActive(bestKey is not null);
        bestRound.Text = bestKey is null ? "" : qxJsonTable.getLocalData("Ingame_Lang", bestKey);
    }
}
