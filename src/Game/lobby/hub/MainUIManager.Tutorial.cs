namespace Matchkeep;

public sealed partial class MainUIManager
{
    UITutorial tutorialObj => field ??= AddOverlay(new UITutorial(onRead: TutorialDone));

    TutorialFInishPopup tutorialCompletePopup => field ??= AddPopup(new TutorialFInishPopup());

    /// <summary>Brings up the tutorial's pages for an account that has reached the lobby without them.</summary>
    public void ShowTutorial(bool isShow)
    {
        if (Account.IsTutorialDone)
            return;
        tutorialObj.Init();
        if (Account.tutorial_step == 1)
            tutorialObj.ShowSteps(1, isShow);
    }

    public void TutorialDone()
    {
        foreach (var tab in tabs)
            tab.Toggle.Interactable = true;
        bottomButtonHome.IsOn = true;
        OpenPopup(tutorialCompletePopup);
    }
}
