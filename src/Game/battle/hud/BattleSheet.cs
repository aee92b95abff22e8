namespace Matchkeep;

/// <summary>A window that opens over the board. The fight goes on, so the field above it stays in view.</summary>
public abstract class BattleSheet : Component
{
    /// <summary>All are as tall as each other, so that one opened from another covers it.</summary>
    const float Height = 930;

    public void OnClose()
    {
        Node.SetActive(false);
        GameSoundController.Play("btn_x");
    }

    /// <returns>The window.</returns>
    protected Widget MountSheet(Label title, params IEnumerable<Node> body)
    {
        var window = Kit.Popup(title, OnClose, body).Tall(Height).At(Anchor.Bottom, 0, 24).With(new PopIn());
        Mount(Kit.Stack(Kit.Dim(OnClose).Faded(0.25f), window).FillParent().Hidden());
        return window;
    }
}
