using static Matchkeep.MainUIManager;

namespace Matchkeep;

/// <summary>One player's row on a board.</summary>
public sealed partial class RankList : Component
{
    /// <summary>The places that wear a medal in place of their number.</summary>
    public const int MedalCount = 3;

    public int myRank { get; private set; }

    public int myCoin { get; private set; }

    /// <summary>The row's position, for whoever lists it.</summary>
    public int key { get; set; }

    /// <param name="record">Adds the tier and the trophies of past seasons.</param>
    public void SetInfo(int rank, string thumId, string nick, string country, int level, int value, RankingInfo? record)
    {
        SetMyBg(false);
        SetRank(rank);
        SetCoin(value);
        SetProfileThum(thumImg, thumId);
        flagImg.Picture = LoadThumSpriteStatic(SpriteKind.SpriteFlag, country);
        nameTxt.Text = nick;
        levelTxt.Text = $"{level}";

        trophyGroup.DestroyChildren();
        if (record is null)
            return;
        tierImg.Picture = LoadThumSpriteStatic(SpriteKind.SpriteTier, record.tier);
        foreach (var trophy in TrophiesOf(record))
            trophyGroup.AddChild(TrophyIcon(LoadThumSpriteStatic(SpriteKind.SpriteThumTrophy, trophy)));
    }

    /// <summary>A rank below 1 means that the player has none.</summary>
    public void SetRank(int rank)
    {
        myRank = rank;
        medalObj.SetActive(rank > MedalCount);
        medalImg.SetActive(rank is >= 1 and <= MedalCount);
        if (medalImg.IsActive)
            medalImg.Picture = LoadThumSpriteStatic(SpriteKind.SpriteMedal, rank);
        rankTxt.Text = $"{rank}";
    }

    public void SetCoin(int value) => coinTxt.Text = $"{myCoin = value}";

    public void SetMyBg(bool isMine) => myBg.SetActive(isMine);

    public void DestroyAll()
    {
        // At once, so that the rows which replace it are not laid out below it for a frame.
        Node.SetActive(false);
        Node.Destroy();
    }

    static IEnumerable<string> TrophiesOf(RankingInfo record)
    {
        if (record.worldTrophy > 0)
            yield return $"W{record.worldTrophy}";
        if (record.localTrophy > 0)
            yield return $"C{record.localTrophy}";
        if (record.worldTop10 > 0)
            yield return "W10";
        if (record.worldTop100 > 0)
            yield return "W100";
    }

    void OnReleaseRankThum() =>
        QM.Http.Account.GetUserInfo(
            nameTxt.Text,
            (err, _) =>
            {
                if (err > 0)
                    MainUIManager.Instance?.OpenPopupError(err);
                else
                    MainUIManager.Instance?.OpenPopupRankingUserInfo();
            }
        );
}
