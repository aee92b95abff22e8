/*
 * Reports the PvP outcome to the server and shows both players, the gains, the rank and the
 * progress towards the point chest. Unlike the other modes, the request carries the outcome
 * itself, so PVPResult.win must be set before ShowResult runs.
 */
using SpriteKind = Matchkeep.MainUIManager.SpriteKind;

namespace Matchkeep.QuillMere;

/// <summary>The result of a PvP battle.</summary>
public sealed partial class UIResultPVP : ResultScreen<UIResultPVP>
{
    const float RankAfter = 2;
    const float StepSeconds = 0.3f;

    protected override int NextMaxExp => PVPResult.nextMaxExp;

    public override void ShowResult()
    {
        UIIngame.Instance?.HidePausePopup();
        QM.Http.PVP.EndGame(PVPResult.win, PlayerManager.Me.waveManager.wave, WaveIndex, EndGameRes);
    }

    protected override void Fill()
    {
        UIIngame.Instance?.HideLoading();
        var won = PVPResult.win == 1;
        // Not winning is not enough for a loss: with noWinner set, the rival is not crowned
        // either.
        var lost = !won && !PVPResult.noWinner;
        if (PVPResult.noWinner)
            banner.Show("NO_WINNER_TITLE", "ribbon_blue", heroes: true);
        else
            banner.Show(won);
        Celebrate(won);

        var rival = PVPManager.Instance?.rivalData ?? new();
        player.Show(Account.nick, Account.level, Account.tier, Account.countryCode, won);
        other.Show(rival.nick, rival.level, rival.tier, rival.countryCode, lost);
        MainUIManager.SetProfileThum(player.thum, Account.profileThum);
        MainUIManager.SetProfileThum(other.thum, rival.thumId);

        gains.Show(PVPResult.exp, PVPResult.gold, PVPResult.bp, PVPResult.trophy);

        myRank.Text = "0";
        pvpPointReward.Picture = MainUIManager.LoadThumSpriteStatic(
            SpriteKind.SpriteChestMiddle,
            PVPInfo.pvpPointChest
        );
        // Starts from the standing points and ends with this battle's added. With 100 for a full
        // chest, 30 points and a gain of 20 move it from 0.3 to 0.5.
        pvpGauge.Fill = ShareOfChest(PVPInfo.pvpPoint);
        new Timeline(this)
            .Wait(RankAfter)
            .Add(myRank.CountTo(0, PVPResult.rank, StepSeconds))
            .Add(pvpGauge.FillTo(ShareOfChest(PVPInfo.pvpPoint + PVPResult.pvp_point), StepSeconds));
    }

    static float ShareOfChest(int points) => (float)points / PVPInfo.pvpPointMax;
}
