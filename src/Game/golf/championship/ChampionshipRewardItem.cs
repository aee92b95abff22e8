/*
 * Shows one reward band as a row, with its range of places and up to three prizes. SetInfo writes
 * the range and looks up a prize for each of the three fixed tiles, so prizes of other types do
 * not appear. ChampionLastRankPopup also uses the static ShowPrize, which keeps the amounts
 * written alike on both screens.
 */
namespace Matchkeep;

/// <summary>What one band of the championship's places earns.</summary>
public sealed class ChampionshipRewardItem : Component
{
    const float TileSize = 124;

    readonly Label RankText = Kit.Label("", TextSize.Large).Named("Places").Tinted(Palette.Gold);
    readonly RewardTile gemObject = new RewardTile(TileSize).Named("Gems");
    readonly RewardTile ticketObject = new RewardTile(TileSize).Named("Tickets");
    /// <summary>
    /// Holds the character skin, despite the field's name.
    /// </summary>
    readonly RewardTile boxObject = new RewardTile(TileSize).Named("Skin");

    public ChampionshipRewardItem() =>
        Mount(
            Kit.Panel(
                    Kit.Row(
                            44,
                            Kit.Pill(Kit.Row(14, Kit.Icon("ranking", 64), RankText)).Sized(360, 92),
                            gemObject,
                            ticketObject,
                            boxObject
                        )
                        .At(Anchor.Left)
                )
                .FillWidth()
                .Tall(160)
                .Padded(28, 6, 28, 14)
        );

    public void SetInfo(QM.Data.Championship.RankingRewardInfo band)
    {
        // A band of 1 to 1 reads "1" and one of 11 to 50 reads "11~50". A rankTo of 0 marks a band
        // with no lower end, so 101 to 0 reads "101 ~".
        RankText.Text =
            band.rankTo == band.rankFrom ? $"{band.rankTo}"
            : band.rankTo != 0 ? $"{band.rankFrom}~{band.rankTo}"
            : $"{band.rankFrom} ~";

        Show(gemObject, RewardType.Gem);
        Show(ticketObject, RewardType.SkinBoxTicket);
        Show(boxObject, RewardType.CharacterSkin);

        void Show(RewardTile tile, RewardType type)
        {
            // If a type occurs twice in the band, the last row wins. If it is missing, the result
            // is null and the tile is hidden.
            var reward = band.rewardList.FindLast(row => row.type == type);
            tile.SetActive(reward is not null);
            if (reward is not null)
                ShowPrize(tile, new(type, reward.num, reward.param));
        }
    }

    /// <summary>Fills a tile as the championship's screens write their prizes.</summary>
    public static void ShowPrize(RewardTile tile, RewardOffer prize)
    {
        tile.Show(prize);
        // Written after Show so that this text is the one that stays: 3 tickets read "x3".
        if (prize.type is RewardType.SkinBoxTicket or RewardType.LuckyshotTicket)
            tile.Amount.Text = $"x{prize.num}";
    }
}
