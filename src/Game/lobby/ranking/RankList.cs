using static Matchkeep.MainUIManager;

namespace Matchkeep;

/// <summary>One player's row on a board that ranks by a single value.</summary>
public sealed class RankList : RankRow
{
    /// <summary>The icon of what the board ranks by, beside the value.</summary>
    public readonly Image coinImg;

    readonly Image tierImg;
    readonly Label coinTxt;

    /// <param name="valueIcon">The icon of what the board ranks by.</param>
    public RankList(string valueIcon) =>
        MountRow(
            Kit.Picture(92, 92).As(out tierImg),
            Kit.Pill(
                    Kit.Row(
                            8,
                            Kit.Icon(valueIcon, 56).Named("ValueIcon").As(out coinImg),
                            Kit.Label().Named("Value").Tinted(Palette.Gold).FillWidth().As(out coinTxt)
                        )
                        .FillParent()
                )
                .Sized(232, 76)
                .Padded(14, 4, 20, 4)
        );

    public int myCoin { get; private set; }

    /// <param name="record">Adds the tier and the trophies of past seasons.</param>
    public void SetInfo(int rank, string thumId, string nick, string country, int level, int value, RankingInfo? record)
    {
        ShowPlayer(thumId, nick, country, level);
        SetRank(rank);
        SetCoin(value);
        if (record is null)
        {
            ShowTrophies();
            return;
        }

        tierImg.Picture = LoadThumSpriteStatic(SpriteKind.SpriteTier, record.tier);
        ShowTrophies(
            ($"W{record.worldTrophy}", record.worldTrophy),
            ($"C{record.localTrophy}", record.localTrophy),
            ("W10", record.worldTop10),
            ("W100", record.worldTop100)
        );
    }

    /// <summary>A rank below 1 means that the player has none.</summary>
    public void SetRank(int rank) =>
        ShowPlace(rank, wearsMedal: rank is >= 1 and <= MedalCount, showsNumber: rank > MedalCount);

    public void SetCoin(int value) => coinTxt.Text = $"{myCoin = value}";
}
