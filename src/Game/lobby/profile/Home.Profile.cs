namespace Matchkeep;

public sealed partial class Home
{
    MyPagePopup popUpMyPage => field ??= Hub.AddPopup(new MyPagePopup());

    /// <summary>Redraws the nickname and the avatar, here and in the profile popup.</summary>
    public void OnProfileChanged()
    {
        SetProfileThum();
        popUpMyPage.ShowAccount();
    }

    void OnProfileRelease() => popUpMyPage.Open();
}
