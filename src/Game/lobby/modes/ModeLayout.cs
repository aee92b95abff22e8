namespace Matchkeep;

/// <summary>The pieces that the popups of the tower and of PvP have in common.</summary>
static class ModeLayout
{
    /// <summary>The mode's picture, with the button for its rewards in a corner.</summary>
    public static Widget Poster(string picture, float height, float lift, Action onRewards) =>
        Kit.Framed(Kit.Picture(picture).Sized(812, 742).Offset(0, lift))
            .Sized(828, height)
            .Holding(
                Kit.IconButton("RewardInfo", "gift", onRewards, Hue.Purple)
                    .At(Anchor.TopRight, 26, 26)
                    .With(new Bob(swell: 0.03f))
            );

    /// <summary>The gold button that starts the mode, with the keys or tickets that are left.</summary>
    public static Button StartButton(string name, Action onClick, string key, string stockIcon, out Label stock) =>
        Kit.Button(
                name,
                Hue.Gold,
                onClick,
                Kit.Column(0, Kit.Text("Main_Lang", key, 64), Kit.Amount(stockIcon, out stock).Named("Stock"))
            )
            .Sized(540, 180)
            .Holding(new Shine(restSeconds: 3));
}
