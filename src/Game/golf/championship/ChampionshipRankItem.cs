/*
 * Lays out one row with a player's identity, place, best round and trophies. SetInfo fills it for
 * any player, using RankRow's methods for the shared parts. ShowOwnRow feeds it the local account
 * and the rank held in the standings, which lets the same row serve the board, the championship
 * page and the foot of the ranking.
 */
namespace Matchkeep;

using Standings = Matchkeep.QM.Data.Championship;

/// <summary>One player's best round on the championship's board.</summary>
public sealed class ChampionshipRankItem : RankRow
{
    readonly Label holeText = Kit.Label("", 32).Named("Holes").Tinted(Palette.Gold);
    readonly Label ballText = Kit.Label("", TextSize.Small).Named("Balls");
    readonly Label timeText = Kit.Label("", TextSize.Small).Named("RoundTime");

    public ChampionshipRankItem() =>
        MountRow(
            Kit.Well(
                    Kit.Column(
                        0,
                        Kit.Row(8, Kit.Icon("golf_hole", 44), holeText),
                        Kit.Row(
                            6,
                            Kit.Icon("golf_ball", 34),
                            ballText.Margined(0, 0, 10, 0),
                            Kit.Icon("clock", 34),
                            timeText
                        )
                    )
                )
                .Sized(320, 104)
                .Padded(10, 4)
        );

    public void SetInfo(int rank, string thum, string name, string country, int level, Standings.RankingInfo? info)
    {
        ShowPlayer(thum, name, country, level);
        // Places from 1 to MedalCount wear a medal in place of the number. A rank below 1 or past
        // the medals shows its number.
        ShowPlace(rank, wearsMedal: rank is >= 1 and <= MedalCount, showsNumber: rank is < 1 or > MedalCount);
        // Without a round the method stops after the player and the place. The round's labels keep
        // the text they had, which is empty on a new row.
        if (info is null)
            return;

        var time = TimeSpan.FromMilliseconds(info.time);
        holeText.Text = $"{info.hole} {qxJsonTable.getLocalData("Ingame_Lang", "HOLE")}";
        ballText.Text = $"x{info.ball}";
        // Minutes, seconds and hundredths, with the last digit cut off and not rounded: 83,456 ms
        // gives 01:23:45.
        timeText.Text = $"{time.Minutes:D2}:{time.Seconds:D2}:{time.Milliseconds / 10:D2}";
        // The first four names carry the number itself, so a champinonshipTrophy of 3 asks for
        // "CH_3". The last two names are fixed and only their number varies.
        ShowTrophies(
            ($"CH_{info.champinonshipTrophy}", info.champinonshipTrophy),
            ($"W{info.worldTrophy}", info.worldTrophy),
            ($"L{info.leagueTrophy}", info.leagueTrophy),
            ($"C{info.localTrophy}", info.localTrophy),
            ("W10", info.worldTop10),
            ("W100", info.worldTop100)
        );
    }

    public void ShowOwnRow()
    {
        var mine = Standings.Ranking.myRank;
        SetInfo(mine.rank, Account.GetProfileThumId(), Account.nick, Account.countryCode, Account.level, mine);
    }

    public void SetRank(int n) => ShowPlace(n, wearsMedal: n <= MedalCount, showsNumber: n > MedalCount);
}
