/*
 * Lays out and fills the part that both profile popups have in common. The constructor builds the
 * widgets and keeps those that change, and Show writes a PlayerProfile into them. The card reads
 * no account or ranking data itself, so its owner must call Show again whenever the player's data
 * changes.
 */
using static Matchkeep.MainUIManager;

namespace Matchkeep;

/// <summary>What a profile says of a player.</summary>
sealed record PlayerProfile(
    string Nick,
    int Level,
    int Avatar,
    string Country,
    int Tier,
    int PvpBestRank,
    int TowerBestWave,
    int TowerBestRank
);

/// <summary>The upper part of every profile: who the player is, and their records.</summary>
sealed class ProfileCard : Widget
{
    /// <summary>
    /// These widgets are created once in the constructor, and Show changes only their text or
    /// picture.
    /// </summary>
    readonly Image profilePic;
    readonly Label txtId;
    readonly Image imgFlag;
    readonly Label txtLv;
    readonly Image pvpTier;
    readonly Label pvpBestRank;
    readonly Label infinityBestWave;
    readonly Label infinityBestRank;

    /// <param name="onAvatar">Makes the picture a button with a pencil.</param>
    public ProfileCard(Action? onAvatar = null)
    {
        // The variable is wrapped again below, but profilePic goes on pointing at the bare
        // picture, so Show works the same with or without the button.
        Widget avatar = Kit.Picture(200, 200).As(out profilePic);
        if (onAvatar is not null)
        {
            // The pencil exists only where a click does something.
            var pencil = Kit.Disc(Hue.Gold, 76, Kit.Icon("edit", 48)).Floating().At(Anchor.BottomRight, -14, -10);
            avatar = Kit.Clickable("Avatar", onAvatar, avatar, pencil);
        }
        var standing = Kit.Row(
            16,
            Kit.Picture(72, 50).As(out imgFlag),
            Kit.Label().Named("Level").Tinted(Palette.Gold).As(out txtLv)
        );
        var identity = Kit.Row(
            24,
            avatar,
            Kit.Column(
                    12,
                    Kit.Label("", TextSize.Title).Named("Name").Verbatim().At(Anchor.Left).As(out txtId),
                    standing.At(Anchor.Left)
                )
                .FillWidth(),
            Kit.Picture(150, 150).As(out pvpTier)
        );
        // Each call hands back the label for its figure, so the order here is the order on screen
        // and must match icon, caption and field.
        var records = Kit.Row(
            14,
            Record("swords", "PROFILE_PVP_BEST_RANK", out pvpBestRank),
            Record("tower", "PROFILE_TOWER_BEST_WAVE", out infinityBestWave),
            Record("ranking", "PROFILE_TOWER_BEST_RANK", out infinityBestRank)
        );
        this.FillWidth()
            .Holding(
                Kit.Column(
                        22,
                        Kit.Plate(Hue.Blue, identity.FillWidth()).FillWidth().Padded(24, 24, 20, 36),
                        records.FillWidth()
                    )
                    .FillWidth()
            );
    }

    /// <summary>
    /// Sets every changing widget, so nothing remains of a player shown earlier. Callers fill
    /// PlayerProfile by position and its last four values are all int: a swapped pair would compile
    /// and show under the wrong caption.
    /// </summary>
    public void Show(PlayerProfile player)
    {
        txtId.Text = player.Nick;
        txtLv.Text = qxJsonTable.formatLocalData("Main_Lang", "PROFILE_LEVEL", player.Level);
        SetProfileThum(profilePic, player.Avatar);
        // The flag is looked up by country code and the tier picture below by number, through the
        // same loader.
        imgFlag.Picture = LoadThumSpriteStatic(SpriteKind.SpriteFlag, player.Country);
        pvpTier.Picture = LoadThumSpriteStatic(SpriteKind.SpriteTier, player.Tier);
        pvpBestRank.Text = $"{player.PvpBestRank}";
        infinityBestWave.Text = $"{player.TowerBestWave}";
        infinityBestRank.Text = $"{player.TowerBestRank}";
    }

    /// <summary>
    /// Returns the finished panel for the layout and gives the figure's label through value, empty
    /// until Show fills it. The caption key also names the label, which tells the three records
    /// apart.
    /// </summary>
    static Widget Record(string icon, string captionKey, out Label value) =>
        Kit.Well(
                Kit.Column(
                        4,
                        Kit.Row(12, Kit.Icon(icon, 84), Kit.Label("", TextSize.Title).Named(captionKey).As(out value)),
                        Kit.Text("Main_Lang", captionKey, TextSize.Small)
                            .Wrapping()
                            .FillWidth()
                            .Tall(72)
                            .Tinted(Palette.Dusk)
                    )
                    .FillWidth()
            )
            .FillWidth()
            .Padded(14, 18, 14, 10);
}
