/*
 * Lets the connection and the request code read and steer the battle through two interfaces, whose
 * members mostly pass the call on to the sides or the HUD. EnterMatch stands apart: OnStarted
 * calls it in PvP, before OnMain.
 */
namespace Matchkeep;

// The battle as the PvP connection and the requests to the game server see it.
public sealed partial class GameController : IBattle, IRequestDisplay
{
    bool IBattle.IsMultiPlay => IsMultiPlay;

    /// <summary>
    /// Null until the other side is built, so callers must allow for a match without one.
    /// </summary>
    IMirroredSide? IBattle.Opponent => Sides.GetOther() is { IsBuilt: true } side ? side : null;

    IEnumerable<EnemyReport> IBattle.LocalEnemies => Sides.GetPlayer()?.enemyManager.States ?? [];

    /// <summary>
    /// Sets the state alone: unlike OnDead, it brings no shake and no result screen.
    /// </summary>
    void IBattle.Interrupt(Interruption reason) =>
        GameInfo.state = reason switch
        {
            Interruption.LostOpponent => GameState.LostOpponent,
            Interruption.Surrender => GameState.Surrender,
            _ => GameState.GameOver,
        };

    void IBattle.ShowNoticePopup(string message, Action onOk) => Hud.ShowNoticePopup(message, onOk);

    void IBattle.OnPause() => Hud.OnPause();

    void IBattle.SetCatchingUp(bool catchingUp)
    {
        Sides.GetPlayer()?.bUpdateFrame = catchingUp;
        if (catchingUp)
            Hud.ShowLoading();
        else
            Hud.HideLoading();
    }

    void IRequestDisplay.ShowRequestError(int code, Action? onOk) =>
        Hud.ShowNoticePopup(qxJsonTable.getLocalData("OS_error_Lang", $"{code}"), onOk);

    bool IRequestDisplay.IsShowingRequestError => Hud.IsNoticeShown;

    static void EnterMatch()
    {
        // This value is static and outlives the scene, so the last match's win must be cleared;
        // Fall sets 1 when the opponent's castle falls.
        PVPResult.win = 0;
        var network = NetworkManager.Instance!;
        if (!NetworkManager.IsConnected())
            network.ShowNetworkErrorPopup();
        else if (network.bLostOpponent)
            network.ShowBattleLostOpponentPopup();
        else
            network.EenterInGameScene();
    }
}
