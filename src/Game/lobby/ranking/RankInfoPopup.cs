/*
 * Shows the rewards for first place in each tier, and for finishing in the world's top 10 and top
 * 100. The two world panels are built with the window, whereas SetInfo rebuilds the tier bands
 * each time, so it has to be called for them to appear. Both kinds draw their amounts through
 * PrizeOf.
 */
using static Matchkeep.MainUIManager;

namespace Matchkeep;

/// <summary>Explains what the first place earns in each tier, and what a place among the world's best does.</summary>
public sealed class RankInfoPopup : LobbyPopup
{
    const string Texts = "Mission_Gift_Rank_Lang";

    // One band per tier, five levels wide, each level in exactly one.
    static readonly string[] stringLevel = ["Lv 1~5", "Lv 6~10", "Lv 11~15", "Lv 16~20", "Lv 21~25", "Lv 26~30"];

    readonly Widget infoArr;

    public RankInfoPopup() =>
        MountWindow(
            Kit.Title(Texts, "RANK_INFO"),
            Kit.Text(Texts, "RANK_INFO_DESC").Wrapping().FillWidth(),
            Kit.Column(10).Named("Bands").FillWidth().As(out infoArr),
            Kit.Row(16, WorldTop(10), WorldTop(100)).FillWidth()
        );

    public void SetInfo()
    {
        infoArr.DestroyChildren();
        // Prizes and level ranges are paired by position, so the two must be in the same order.
        // Zip stops at the shorter one, which means a seventh prize would get no band.
        foreach (var (prize, levels) in LeagueRanking.firstRankRewardInfo.Zip(stringLevel))
            infoArr.AddChild(Band(prize, levels));
    }

    static Widget Band(League1stRankRewardInfo prize, string levels) =>
        Kit.Well(
                Kit.Row(
                        20,
                        new Image(LoadThumSpriteStatic(SpriteKind.SpriteLeague, prize.user_lv_grade)).Sized(96),
                        Kit.Text(Texts, $"TIER_{prize.user_lv_grade}").Aligned(TextAlign.Left).FillWidth(),
                        Kit.Label(levels).Wide(190).Tinted(Palette.Blue),
                        Kit.Row(8, PrizeOf(prize.type, prize.num)).Wide(190)
                    )
                    .FillWidth()
            )
            .FillWidth()
            .Padded(20, 10);

    static Widget WorldTop(int places)
    {
        var lines = Kit.Column(0, Kit.Label($"{qxJsonTable.getLocalData(Texts, "WORLD_TOP_1")} {places}", 32));
        // Takes the first band that contains the place: for 10, a band from 4 to 10 would match,
        // but one from 11 to 100 would not. With no match, the panel shows only its trophy and
        // title.
        if (RewardTable.rewardRank.Find(band => band.rankFrom <= places && places <= band.rankTo) is { } prize)
            lines.AddChild(Kit.Row(8, PrizeOf(prize.type, prize.num)));
        var trophy = new Image(LoadThumSpriteStatic(SpriteKind.SpriteThumTrophy, $"W{places}")).Sized(104);
        return Kit.Panel(Kit.Row(8, trophy, lines.FillWidth()).FillWidth()).FillWidth().Padded(16);
    }

    static Node[] PrizeOf(RewardType type, int amount) =>
        [new Image(RewardBand.CurrencyOf(type)).Sized(60), Kit.Label($"{amount}", TextSize.Large).Tinted(Palette.Gold)];
}
