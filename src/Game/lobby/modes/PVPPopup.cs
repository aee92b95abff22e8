/*
 * Sends the popup's clicks to the server or the hub and redraws it from Account and PVPInfo.
 * UpdateInfo runs at each showing, and again after a successful claim, before the reveal opens. A
 * quick match opens the search screen only once the server has accepted BeginGame.
 */
using static Matchkeep.MainUIManager;

namespace Matchkeep;

/// <summary>The door of PvP: the player's tier, the chest that wins fill, and the search for a rival.</summary>
public sealed partial class PVPPopup : LobbyPopup
{
    public void OnQuickMatch() => QM.Http.PVP.BeginGame(ModeEntry.OrError(Hub.OpenTargetSearch));

    public void OnEnterInfinity() => ModeEntry.BeginTower();

    public void OnGetPointReward() => QM.Http.PVP.GetPointReward(OnGetPointRewardRes);

    public void OnShowRewardInfo() => Hub.OpenRewardInfoPopup(RewardTablePopup.PvpTab);

    protected override void OnShown() => UpdateInfo();

    void OnGetPointRewardRes(int err, string? data)
    {
        if (err > 0)
            return;
        // The response text is not read here; the redraw relies on PVPInfo for the points and the
        // chest's state.
        UpdateInfo();
        Hub.OpenRewardOpen();
    }

    void UpdateInfo()
    {
        imgTier.Picture = LoadThumSpriteStatic(SpriteKind.SpriteTier, Account.tier);
        tierTxt.Text = qxJsonTable.getLocalData("Ingame_Lang", $"TIER_{Account.tier}");
        trophyTxt.Text = $"{Account.trophy}";
        keyNumTxt.Text = $"x {PVPInfo.Ticket}";

        pointTxt.Text = $"{PVPInfo.pvpPoint} / {PVPInfo.pvpPointMax}";
        // The cast keeps the fraction: 30 of 100 points fill 0.3.
        imgPVPPointGauge.Fill = PVPInfo.pvpPoint / (float)PVPInfo.pvpPointMax;
        imgRewardBox.Picture = LoadThumSpriteStatic(SpriteKind.SpriteChestMiddle, PVPInfo.pvpPointChest);
        btnPVPPointChest.Interactable = PVPInfo.isPossileAcquire;
        boxToopTip.SetActive(PVPInfo.isPossileAcquire);
    }
}
