namespace Matchkeep;

/// <summary>A window that opens over the board. The fight goes on, so the field above it stays in view.</summary>
public abstract class BattleSheet : Component
{
    public void OnClose()
    {
        Node.SetActive(false);
        GameSoundController.Play("btn_x");
    }

    /// <returns>The window.</returns>
    protected Widget MountSheet(Label title, params IEnumerable<Node> body)
    {
        var window = Kit.Popup(title, OnClose, body).At(Anchor.Bottom, 0, 40).With(new PopIn());
        Mount(Kit.Stack(Kit.Dim(OnClose).Faded(0.45f), window).FillParent().Hidden());
        return window;
    }
}
