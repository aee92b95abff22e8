namespace Matchkeep;

/// <summary>Whoever tells the player about requests in this scene. One active component implements it.</summary>
public interface IRequestDisplay
{
    /// <summary>Shows the text of a code. The action, where there is one, belongs to its OK button.</summary>
    void ShowRequestError(int code, Action? onOk);

    /// <summary>Whether a notice of <see cref="ShowRequestError"/> is still waiting for its OK.</summary>
    bool IsShowingRequestError => false;

    void ShowLoading() { }

    void HideLoading() { }

    /// <summary>A reply has reported that the server is out of service.</summary>
    void StartCheckServerState() { }
}
