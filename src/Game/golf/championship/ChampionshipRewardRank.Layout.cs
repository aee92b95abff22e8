/*
 * Builds the ranking view: a podium on top, two tabs over a shared well, and the player's own row
 * at the foot. The tabs switch between the board and the reward bands, whose columns are created
 * empty here and filled when the standings arrive. Each Header keeps a podium step together with
 * its two labels, so that UpdateRankReward can fill or hide it by index.
 */
namespace Matchkeep;

public sealed partial class ChampionshipRewardRank
{
    const string Texts = "Mission_Gift_Rank_Lang";

    /// <summary>
    /// Ordered by place: index 0 takes the first reward band. The podium lays the steps out as 1,
    /// 0, 2, which puts the first and tallest in the middle.
    /// </summary>
    readonly Header[] rankReward = [Header.Of(Hue.Gold, 250), Header.Of(Hue.Stone, 220), Header.Of(Hue.Red, 200)];
    readonly Column scrollview = Kit.Column(RankRow.Gap).Named("Board");
    readonly Column rewardscrollview = Kit.Column(RankRow.Gap).Named("Bands");
    readonly ChampionshipRankItem myRankItem = new();
    readonly Widget emptyNote = Kit.EmptyNote("trophy", Kit.Text(Texts, "RANK_EMPTY"));

    public ChampionshipRewardRank()
    {
        var group = new ToggleGroup();
        var board = Kit.Stack(Kit.Scroll(scrollview), emptyNote).FillParent();
        var bands = Kit.Scroll(rewardscrollview).Hidden();
        var boardTab = Kit.Tab("BoardTab", group, Kit.Icon("ranking", 64), Kit.Text(Texts, "RANKING", TextSize.Large));
        var bandsTab = Kit.Tab(
            "BandsTab",
            group,
            Kit.Icon("gift", 64),
            Kit.Text("Common_Lang", "REWARDS", TextSize.Large)
        );
        // Set before the handlers are attached, so it does not run them. The starting state comes
        // from the construction above, where the board is left visible and the bands are hidden;
        // keep the two in step.
        boardTab.IsOn = true;
        // Each handler switches only its own panel. The other panel is hidden because the shared
        // group turns the other tab off.
        boardTab.Changed += on => board.SetActive(on);
        bandsTab.Changed += on => bands.SetActive(on);

        Mount(
            Kit.Column(
                    14,
                    GolfArt.Poster(
                        400,
                        Kit.Row(10, rankReward[1].Step, rankReward[0].Step, rankReward[2].Step)
                            .At(Anchor.Bottom, 0, -44)
                    ),
                    Kit.Row(12, boardTab, bandsTab).FillWidth(),
                    Kit.Well(board, bands).Padded(12).FillParent(),
                    Kit.Stack(myRankItem).Named("MyRank").FillWidth().Padded(12, 0)
                )
                .FillParent()
                .Padded(0, 0, 0, 28)
        );
    }

    /// <summary>One step of the podium, with its places and its first prize.</summary>
    sealed record Header(Widget Step, Label Places, Label Prize)
    {
        /// <summary>
        /// The plate's extra 16 makes up for the column's gap of -16, so a step stands 1.6 times
        /// its height. For 250, a trophy of 150 less 16 plus a plate of 266 makes 400. The step
        /// starts hidden until a band is found for it.
        /// </summary>
        public static Header Of(Hue hue, float height) =>
            new(
                Kit.Column(
                        -16,
                        Kit.Icon("trophy", height * 0.6f),
                        Kit.Plate(
                                hue,
                                Kit.Column(
                                        0,
                                        Kit.Label("", TextSize.Title).As(out var places),
                                        Kit.Pill(Kit.Amount("gem", out var prize))
                                    )
                                    .At(Anchor.Top)
                            )
                            .Sized(270, height + 16)
                    )
                    .Named("Header")
                    .At(Anchor.Bottom)
                    .Hidden(),
                places,
                prize
            );
    }
}
