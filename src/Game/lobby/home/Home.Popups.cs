namespace Matchkeep;

public sealed partial class Home
{
    /// <summary>In order of precedence. Each opens its popup if that is due, and tells whether it did.</summary>
    IEnumerable<Func<bool>> AutomaticPopups =>
        [CheckPVPLastRankingReward, CheckInfiLastRankingReward, CheckLoginReward, Hub.OpenPopupNotice, CheckFreeReward];

    /// <summary>Opens the next popup that is due. Closing that one leads here again, until none is left.</summary>
    public void OpenHomePopups()
    {
        if (!Account.IsTutorialDone || PopUpController.curOpenPopup is not null)
            return;
        foreach (var openIfDue in AutomaticPopups)
            if (openIfDue())
                return;
    }
}
