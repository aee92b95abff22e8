/*
 * Builds a player's card in one of two layouts and fills it in later. Banner and Upright each
 * create a card and mount its picture, tier, nick, flag and level in a different arrangement, so
 * the layout is fixed from then on. Show changes only the texts and pictures of those same nodes,
 * so it can be called again for another player.
 */
using static Matchkeep.MainUIManager;

namespace Matchkeep;

/// <summary>Who one of a match's two players is: picture, nick, level, flag and tier.</summary>
public sealed class PlayerCard : Image
{
    public readonly Image tier = new();

    readonly Image picture = new();
    readonly Image country = new();
    readonly Label nick = Kit.Label().Named("Nick").Verbatim();
    readonly Label level = Kit.Label().Named("Level");

    /// <summary>
    /// Private because a bare card has its plate but none of its nodes mounted; Banner and Upright
    /// do that.
    /// </summary>
    PlayerCard(Hue hue)
        : base(Kit.PlatePicture(hue)) { }

    /// <summary>Nearly as wide as the screen, with the picture beside the rest.</summary>
    public static PlayerCard Banner(Hue hue)
    {
        var card = new PlayerCard(hue).Sized(960, 400).Padded(44, 20, 30, 34);
        (card.nick.FontSize, card.level.FontSize) = (TextSize.Title + 10, TextSize.Large);
        return card.Holding(
            Kit.Row(
                    30,
                    card.picture.Sized(290),
                    Kit.Column(
                            16,
                            card.nick.FillWidth().Tall(90),
                            Kit.Row(24, card.tier.Sized(170), Kit.Pill(card.Origin(flagWidth: 90)).Padded(28, 16))
                        )
                        .FillWidth()
                )
                .FillParent()
        );
    }

    /// <summary>Small enough to stand beside a board.</summary>
    public static PlayerCard Upright(Hue hue, float width)
    {
        var card = new PlayerCard(hue).Wide(width).Padded(8, 18, 8, 26);
        // The portrait takes 0.28 of the card's width on top of a base of 62: a width of 300 gives
        // 146, and a tier badge of 73.
        var side = width * 0.28f + 62;
        (card.nick.FontSize, card.level.FontSize) = (TextSize.Body - 2, TextSize.Small);
        return card.Holding(
            Kit.Column(
                    2,
                    card.picture.Sized(side)
                        .Holding(card.tier.Sized(side / 2).Floating().At(Anchor.BottomLeft, -26, -6)),
                    card.nick.FillWidth().Tall(48),
                    card.Origin(flagWidth: 44)
                )
                .FillWidth()
        );
    }

    public PlayerCard Show(PvPPlayerData player)
    {
        (nick.Text, level.Text) = (player.nick, $"LV {player.level}");
        SetProfileThum(picture, player.thumId);
        country.Picture = LoadThumSpriteStatic(
            SpriteKind.SpriteFlag,
            ChangeCountryCodeToSpriteStatic(player.countryCode)
        );
        tier.Picture = LoadThumSpriteStatic(SpriteKind.SpriteTier, player.tier);
        return this;
    }

    /// <summary>
    /// Gap and height follow from the flag's width: 90 gives a gap of 18 and a height of 63.
    /// </summary>
    Row Origin(float flagWidth) => Kit.Row(flagWidth / 5, country.Sized(flagWidth, flagWidth * 0.7f), level);
}
