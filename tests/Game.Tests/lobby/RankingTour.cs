/*
 * Walks through the ranking screens and takes a picture at each stop, once in an empty season and
 * once in a full one with its end. The checks between the pictures only confirm that the wanted
 * screen was reached. Clicks, waits and clock moves build on one another, so a step taken out
 * changes the pictures after it.
 */
namespace Matchkeep.Tests;

public class RankingTour
{
    /// <summary>
    /// Latin, Cyrillic and Korean names of different lengths try the font and the width of the
    /// rows. Countries is read with the same index, so both lists need the same length.
    /// </summary>
    static readonly string[] Nicks =
        "Rosalind,Иван Гром,별빛기사,MaxPower,Zoë,Don Flecha,Kobold 77,Guest91827364,Pip,Ana Clara,Sir Match".Split(
            ','
        );

    static readonly string[] Countries = ["US", "RU", "KR", "DE", "FR", "ES", "DE", "-", "US", "BR", "US"];

    [Fact]
    public void An_empty_season()
    {
        using var game = Driver.InLobby();

        Assert.True(game.Click("BottomBar/Ranking").Run(1).Snap("ranking/empty").IsShown("Rank/Empty"));
        Assert.True(game.Click("LastResult").Run(1).Snap("ranking/no-result").IsShown("NoResult"));
    }

    [Fact]
    public void A_busy_season_and_its_end()
    {
        using var game = Driver.InLobby(player => player.Level = 14, new() { Dev = true });
        // Trophies fall with the index: 4200, 2100, 1400 and so on. The tower's factor is index *
        // 7 modulo 11, which gives 0, 7, 3, 10 and so on without repeating, so the scores differ
        // and that board has another order. Index 1 gets 128,400 - 7 * 9,315 = 63,195.
        foreach (var (index, nick) in Nicks.Index())
            game.AddRival(
                nick,
                trophies: 4200 / (index + 1),
                towerScore: 128_400 - index * 7 % Nicks.Length * 9_315,
                player => (player.Avatar, player.Country, player.Level) = (index + 2, Countries[index], 30 - index * 2)
            );
        game.PostResults(trophies: 960, towerScore: 121_000).RestartIntoLobby();

        game.Click("BottomBar/Ranking").Run(1).Snap("ranking/pvp");
        game.Click("Board/Avatar").Run(1).Snap("ranking/player").Click("MyPageRankingUser/Close");
        game.Click("TowerTab").Run(1).Snap("ranking/tower");
        Assert.Equal(Nicks.Length + 1, game.FindAll("Board/RankList").Count());
        game.Click("Rank/Info").Run(1).Snap("ranking/info").Click("RankInfoPopup/Close").WaitUntilGone("Dark");
        game.Click("Rank/Rewards").Click("WeekRewardInfo/Close").WaitUntilGone("Dark");

        DevEntries.OfEveryFeature().Single(entry => entry.Caption == "Rank change").Open(MainUIManager.Instance!);
        // The first picture catches the rows on their way, the second comes after they have
        // settled.
        game.Run(2.25f).Snap("ranking/climbing").Run(2.2f).Snap("ranking/climbed");

        game.Clock.Advance(TimeSpan.FromDays(14));
        // The PvP result comes first, and its claim brings up the tower's.
        game.RestartIntoLobby().Run(1).Snap("ranking/last-pvp").Click("PVPLastRankPopup/Claim");
        game.WaitFor("InfiLastRankPopup").Run(1.5f).Snap("ranking/last-tower").Click("InfiLastRankPopup/Claim");

        game.PostResults(trophies: 990).Click("BottomBar/Ranking").Run(1).Snap("ranking/trophies");
        Assert.Equal(3, game.Find("Board/Trophies").Children.Count);

        MainUIManager.Instance!.OpenPopupLastLank(false);
        Assert.Equal("5", game.Run(1).Snap("ranking/last-league").TextOf("LastRankPopup/Rank"));
    }
}
