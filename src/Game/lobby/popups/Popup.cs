namespace Matchkeep;

/// <summary>The skeleton of every popup of the lobby and the start-up: a window that bounces in over the screen.</summary>
public abstract class Popup : Component
{
    public PopUpController Controller { get; } = new();

    public void Open(Action? onClosed = null) => Controller.OpenPopup(onClosed);

    public void Close() => Controller.ClosePopup();

    /// <summary>Mounts the window, closed, on a sheet that keeps the pointer from whatever lies beneath.</summary>
    protected void MountPopup(params IEnumerable<Node> window) =>
        Mount(Kit.Stack(window).FillParent().Blocking().Hidden().With(Controller));
}
