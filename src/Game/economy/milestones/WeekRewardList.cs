/*
 * Turns one ranking band into a row with a medal or general icon, the range of places and an
 * amount of gems or gold. SetInfo does all the work on controls that the constructor leaves empty.
 */
namespace Matchkeep;

/// <summary>One band of places and its reward.</summary>
public sealed class WeekRewardList : Component
{
    const int Medals = 3;

    /// <summary>The end that the server gives a band which takes in everybody else.</summary>
    const int LastPlace = 999_999;

    readonly Image medal;
    readonly Label rankText;
    readonly Row gemObject;
    readonly Label gemCountLabel;
    readonly Row goldObject;
    readonly Label goldCountLabel;

    public WeekRewardList() =>
        Mount(
            Kit.Panel(
                    Kit.Row(
                            24,
                            Kit.Picture(100, 100).As(out medal),
                            Kit.Label("", TextSize.Large)
                                .Named("Rank")
                                .FillWidth()
                                .Aligned(TextAlign.Left)
                                .As(out rankText),
                            Kit.Amount("gem", out gemCountLabel, TextSize.Large).As(out gemObject),
                            Kit.Amount("gold", out goldCountLabel, TextSize.Large).As(out goldObject)
                        )
                        .FillParent()
                )
                .Padded(24, 23, 36, 23)
                .FillWidth()
        );

    public void SetInfo(RankingRewardInfo info)
    {
        // Only the start of the band counts here: a band from 1 to 3 gets the medal of place 1,
        // and one from 4 on gets the general icon.
        medal.Picture =
            info.rankFrom <= Medals
                ? MainUIManager.LoadThumSpriteStatic(MainUIManager.SpriteKind.SpriteMedal, info.rankFrom)
                : Picture.Load("icon/ranking");
        // A band from 2 to 2 reads "2", one from 4 to 10 reads "4 ~ 10", and one from 101 to 0 or
        // to 999999 reads "101 ~".
        rankText.Text =
            info.rankTo == info.rankFrom ? $"{info.rankTo}"
            : info.rankTo is 0 or >= LastPlace ? $"{info.rankFrom} ~"
            : $"{info.rankFrom} ~ {info.rankTo}";
        // Both labels get the number, but only the row of the matching type is visible; any other
        // type shows neither.
        gemObject.SetActive(info.type == RewardType.Gem);
        goldObject.SetActive(info.type == RewardType.Gold);
        gemCountLabel.Text = goldCountLabel.Text = $"{info.num}";
    }
}
