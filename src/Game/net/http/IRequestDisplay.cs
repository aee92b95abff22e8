namespace Matchkeep;

/// <summary>Whoever tells the player about requests in this scene. One active component implements it.</summary>
public interface IRequestDisplay
{
    /// <summary>Shows the text of a code. The action, where there is one, belongs to its OK button.</summary>
    void ShowRequestError(int code, Action? onOk);

    void ShowLoading() { }

    void HideLoading() { }

    /// <summary>A reply has reported that the server is out of service.</summary>
    void StartCheckServerState() { }
}
