using static Matchkeep.MainUIManager;

namespace Matchkeep;

/// <summary>What a player's row shows on every board: the place, who it is, and the trophies of past seasons.</summary>
public abstract partial class RankRow : Component
{
    /// <summary>The places that wear a medal in place of their number.</summary>
    public const int MedalCount = 3;

    public int myRank { get; private set; }

    /// <summary>The row's position, for whoever lists it.</summary>
    public int key { get; set; }

    public void SetMyBg(bool isMine) => myBg.SetActive(isMine);

    public void DestroyAll()
    {
        // At once, so that the rows which replace it are not laid out below it for a frame.
        Node.SetActive(false);
        Node.Destroy();
    }

    protected void ShowPlayer(string thumId, string nick, string country, int level)
    {
        SetMyBg(false);
        SetProfileThum(thumImg, thumId);
        flagImg.Picture = LoadThumSpriteStatic(SpriteKind.SpriteFlag, country);
        nameTxt.Text = nick;
        levelTxt.Text = $"{level}";
    }

    protected void ShowPlace(int rank, bool wearsMedal, bool showsNumber)
    {
        myRank = rank;
        medalObj.SetActive(showsNumber);
        medalImg.SetActive(wearsMedal);
        if (wearsMedal)
            medalImg.Picture = LoadThumSpriteStatic(SpriteKind.SpriteMedal, rank);
        rankTxt.Text = $"{rank}";
    }

    /// <summary>Replaces the row's trophies with those of the given ones that were won.</summary>
    protected void ShowTrophies(params IEnumerable<(string Picture, int Won)> trophies)
    {
        trophyGroup.DestroyChildren();
        foreach (var (picture, _) in trophies.Where(trophy => trophy.Won > 0))
            trophyGroup.AddChild(new Image(LoadThumSpriteStatic(SpriteKind.SpriteThumTrophy, picture)).Sized(46));
    }

    void OnReleaseRankThum() =>
        QM.Http.Account.GetUserInfo(
            nameTxt.Text,
            ModeEntry.OrError(() => MainUIManager.Instance?.OpenPopupRankingUserInfo())
        );
}
