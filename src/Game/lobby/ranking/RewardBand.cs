/*
 * Draws one tile of the season header, with a range of places above the reward for it. The
 * constructor leaves the texts empty, and Show fills them and can be called again for another
 * board. CurrencyOf is shared with the rank info popup, so both show the same icons.
 */
namespace Matchkeep;

/// <summary>What one band of places earns when the season ends.</summary>
sealed class RewardBand : Widget
{
    readonly Label places;
    readonly Image rewardImg;
    readonly Label rankCoinTxt;

    public RewardBand() =>
        this.FillWidth()
            .Tall(116)
            .Holding(
                Kit.Rounded(Palette.Night.WithAlpha(0.8f)).FillParent(),
                Kit.Column(
                    0,
                    Kit.Label("", TextSize.Small).Tinted(Palette.Gold).As(out places),
                    Kit.Row(8, Kit.Picture(54, 54).As(out rewardImg), Kit.Label().As(out rankCoinTxt))
                )
            );

    /// <summary>Seasons pay in gold or in gems.</summary>
    public static Picture? CurrencyOf(RewardType type) =>
        Picture.Load(type == RewardType.Gold ? "Images/Icon_Coin" : "UI_NEW/icon/icon_gem_01");

    public void Show(RankingRewardInfo band)
    {
        // A band of one place reads "#1", and a wider one "#4 – 10".
        places.Text = band.rankTo == band.rankFrom ? $"#{band.rankFrom}" : $"#{band.rankFrom} – {band.rankTo}";
        rewardImg.Picture = CurrencyOf(band.type);
        rankCoinTxt.Text = $"{band.num}";
    }
}
