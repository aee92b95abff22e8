namespace Matchkeep;

/// <summary>A popup of the lobby in the usual window: a title on its ribbon, a close button and a column.</summary>
public abstract class LobbyPopup : Popup
{
    protected static MainUIManager Hub => MainUIManager.Instance!;

    protected void MountWindow(Label title, params IEnumerable<Node> body) => MountPopup(Kit.Popup(title, Close, body));
}
